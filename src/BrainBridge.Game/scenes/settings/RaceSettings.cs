using System.Numerics;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The race's scene values: the runners' pace and the follow camera's framing.</summary>
public static class RaceSettings
{
    /// <summary>The hero's pace through a question; the template keeps the usual timings.</summary>
    public static CharMoveTimeData HeroMoveTimes() => new();

    public static CharMoveTimeData BotMoveTimes() => new();

    /// <summary>Where the follow camera sits relative to the hero's lane at the hero's distance.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 11.5f, -10f);

    /// <summary>How far ahead of the hero, along the lane, the camera looks.</summary>
    public const float CameraLookAhead = 1.5f;

    /// <summary>How quickly the camera catches up with the hero (per second).</summary>
    public const float CameraFollowSharpness = 3f;

    public const float CameraFieldOfView = 60f;
}
