using BrainBridge.Core;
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
        MonoInjectionExtension.Inject(this);
        Engine.Platform.KeepAwake = true;
        gameLevelController.OnLoadFinished += OnLoadFinished;
        matchmakingController.MatchmakingEndAction += MatchmakingEndAction;
        startCountDown.CountDownEnd += CountDownEndTimer;
    }

    protected override void OnDestroy()
    {
        if (gameLevelController is null) return;
        gameLevelController.OnLoadFinished -= OnLoadFinished;
        matchmakingController.MatchmakingEndAction -= MatchmakingEndAction;
        startCountDown.CountDownEnd -= CountDownEndTimer;
    }

    private void OnLoadFinished() => menuController.Show();

    private void MatchmakingEndAction()
    {
    }

    private void CountDownEndTimer() => LevelStarted?.Invoke();
}
