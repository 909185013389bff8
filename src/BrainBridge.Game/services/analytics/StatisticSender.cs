/*
 * Turns race events into analytics: the end of matchmaking starts the timer and sends the start
 * event, and a win or a loss both go through LevelEnd, which stops the timer and sends the result.
 * The level number is read from GameLevelController at each event, not remembered from the start.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;
using BrainBridge.Race;

namespace BrainBridge.Services;

/// <summary>Reports each race: "Level_Start" when it begins, "Level_End" with its time once won or lost.</summary>
public sealed class StatisticSender : Behaviour
{
    private const string Win = "Win";
    private const string Lose = "Lose";

    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private StatisticTimeTracker statisticTimeTracker = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private VexaAnalyticsEventsWrapper vexaAnalyticsEventsWrapper = null!;

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndActionHandler,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndActionHandler);
        Subscribe(() => gameLooseController.OnLoose += OnLooseHandler,
            () => gameLooseController.OnLoose -= OnLooseHandler);
        Subscribe(() => gameWinController.OnGameWin += OnGameWinHandler,
            () => gameWinController.OnGameWin -= OnGameWinHandler);
    }

    private void MatchmakingEndActionHandler()
    {
        // StartTrack also zeroes the seconds, so time from an earlier race does not carry over.
        statisticTimeTracker.StartTrack();
        vexaAnalyticsEventsWrapper.LevelStart(gameLevelController.FakeCurrentLevel);
    }

    private void OnLooseHandler() => LevelEnd(Lose);

    private void OnGameWinHandler() => LevelEnd(Win);

    private void LevelEnd(string state)
    {
        // Stopping only clears the tracker's running flag, so the total can still be read below: a
        // race of 42.5 game seconds is sent as "42.5".
        statisticTimeTracker.StopTrack();
        var level = gameLevelController.FakeCurrentLevel;
        vexaAnalyticsEventsWrapper.LevelEnd(level, state, statisticTimeTracker.GetSeconds());
    }
}
