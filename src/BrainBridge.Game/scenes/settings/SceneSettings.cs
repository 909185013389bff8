namespace BrainBridge.Scenes;

/// <summary>The values a scene editor would hold, in one place.</summary>
public static class SceneSettings
{
    public const string PreloaderSceneName = "Preloader";
    public const string GameSceneName = "Game";

    /// <summary>How long the preloader stays on screen before the game scene opens.</summary>
    public const float PreloaderLoadTime = 2f;

    /// <summary>
    /// Levels replayed at random once the last authored level is won: the long five-question levels, so a player
    /// who has seen everything keeps getting full races.
    /// </summary>
    public const int MinAfterMaxLevel = 200;

    public const int MaxAfterMaxLevel = 451;

    public const float LevelLoadingDelay = 0.1f;

    public const float MusicSourceVolume = 0.55f;
}
