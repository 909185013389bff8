using BrainBridge.Engine.Core;
using BrainBridge.Flow;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The race standings in the game scene: the checkpoint lines and finish zones laid on every build of the lanes,
/// their numbering and trigger, the leaderboard, the progress bar and the bots' strength.
/// </summary>
public static class StandingsBuilder
{
    public sealed record Standings(CheckPointLeaderboard Leaderboard, BotAIDataFactory BotAIDataFactory,
        PlayerProgressTrackerController ProgressTracker);

    public static Standings Build(GameEngine engine, GameFieldLineController[] lanes, Transform services)
    {
        var standings = new SceneObject(engine, "Standings", services);
        var course = standings.AddComponent<CheckPointCourse>();
        course.gatesRoot = new SceneObject(engine, "[CHECKPOINTS]").Transform;
        course.Watch(lanes);

        var initializator = standings.AddComponent<CheckPointsInitializator>();
        var trigger = standings.AddComponent<CheckPointReachedTrigger>();
        trigger.checkPointsInitializator = initializator;
        var leaderboard = new SceneObject(engine, "CheckPointLeaderboard", services)
            .AddComponent<CheckPointLeaderboard>();
        leaderboard.checkPointReachedTrigger = trigger;

        var bots = new SceneObject(engine, "Bots", services);
        var factory = bots.AddComponent<BotAIDataFactory>();
        bots.AddComponent<LevelBotDifficultSetter>();

        var progress = RaceHudBuilder.Build(engine, services);
        return new Standings(leaderboard, factory, progress);
    }
}
