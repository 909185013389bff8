using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>Starts the race showcase in an engine and runs it to its end without a window.</summary>
public static class RaceShowcase
{
    /// <summary>Puts the showcase director into the game scene as soon as that scene opens.</summary>
    public static void Attach(GameEngine engine, int level)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Scenes.ActiveScene?.Name == SceneSettings.GameSceneName) AddDirector(engine, level);
        engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name == SceneSettings.GameSceneName) AddDirector(engine, level);
        };
    }

    public static RaceShowcaseDirector? Find(GameEngine engine) => engine.FindFirst<RaceShowcaseDirector>();

    /// <summary>
    /// Steps the engine by <paramref name="frameTime"/> until the showcase race is over, a component fails, or
    /// <paramref name="maxSeconds"/> of game time have passed; then reports the race.
    /// </summary>
    public static RaceShowcaseReport RunHeadless(GameEngine engine, int level, float frameTime, float maxSeconds)
    {
        ArgumentNullException.ThrowIfNull(engine);
        while (engine.Time.Time < maxSeconds && engine.Errors.Count == 0)
        {
            engine.Step(frameTime);
            if (Find(engine) is { IsOver: true }) break;
        }
        return Find(engine)?.Report() ??
               new RaceShowcaseReport(level, engine.Time.FrameCount, Math.Round(engine.Time.Time, 3), false,
                   Array.Empty<RaceShowcaseRunnerReport>());
    }

    private static void AddDirector(GameEngine engine, int level)
    {
        if (Find(engine) is not null) return;
        var director = engine.CreateObject("[RACE SHOWCASE]").AddComponent<RaceShowcaseDirector>();
        director.level = level;
    }
}
