namespace BrainBridge.Scenes;

/// <summary>The values of the race showcase, where bots run all three lanes.</summary>
public static class RaceShowcaseSettings
{
    /// <summary>Seconds between the director's key presses, so each screen has taken the last one.</summary>
    public const float KeyInterval = 0.3f;

    /// <summary>The bot strength that plays the hero's seat: a middling bot.</summary>
    public const int HeroBotLevel = 5;

    /// <summary>A showcase race that has not ended after this long is given up.</summary>
    public const float MaxRaceSeconds = 900f;

    /// <summary>How quickly the showcase camera catches up with the leader (per second).</summary>
    public const float CameraFollowSharpness = 1.6f;

    /// <summary>How far the camera leans toward the leader's lane: 0 keeps the middle lane centred.</summary>
    public const float CameraLaneLean = 0.45f;
}
