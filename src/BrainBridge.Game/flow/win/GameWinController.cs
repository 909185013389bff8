using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// Stand-in for the win outcome until its screens exist: a won level is reported once, then the next level
/// loads after the celebration's length.
/// </summary>
public sealed class GameWinController : Behaviour
{
    public float winstateTimeInSec = 2.3f;
    public bool winGame;

    [Inject] private GameLevelController gameLevelController = null!;
    private bool injected;

    public event Action? OnGameWin;

    protected override void Start() => EnsureInjected();

    protected override void OnDestroy()
    {
        if (gameLevelController is not null) gameLevelController.OnLoadStarted -= GameLevelController_OnLoadStarted;
    }

    /// <summary>The hero reached the finish; the second report of the same win does nothing.</summary>
    public void WinGame()
    {
        EnsureInjected();
        if (winGame) return;
        winGame = true;
        OnGameWin?.Invoke();
        Invoke(nameof(LoadNextLevel), winstateTimeInSec);
    }

    public void LoadNextLevel() => gameLevelController.LoadNextLevel(false);

    public void GameLevelController_OnLoadStarted() => winGame = false;

    private void EnsureInjected()
    {
        if (injected) return;
        injected = true;
        MonoInjectionExtension.Inject(this);
        gameLevelController.OnLoadStarted += GameLevelController_OnLoadStarted;
    }
}
