using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;
using BrainBridge.Presentation;

namespace BrainBridge.Race;

/// <summary>Turns a loaded level into the menu and, when the start countdown ends, into a running race.</summary>
public sealed class LevelStarter : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private MenuController menuController = null!;
    [Inject] private StartCountDown startCountDown = null!;

    /// <summary>Kept from the level design; the countdown sets the pace instead.</summary>
    public int levelStartDelayInSec = 3;

    public event Action? LevelStarted;

    protected override void Start()
    {
        Engine.Platform.KeepAwake = true;
        Subscribe(() => gameLevelController.OnLoadFinished += OnLoadFinished,
            () => gameLevelController.OnLoadFinished -= OnLoadFinished);
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndAction,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndAction);
        Subscribe(() => startCountDown.CountDownEnd += CountDownEndTimer,
            () => startCountDown.CountDownEnd -= CountDownEndTimer);
    }

    private void OnLoadFinished() => menuController.Show();

    private void MatchmakingEndAction()
    {
    }

    private void CountDownEndTimer() => LevelStarted?.Invoke();
}
