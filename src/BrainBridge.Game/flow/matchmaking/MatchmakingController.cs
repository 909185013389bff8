using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// The lobby before a race. Placeholder until the lobby scene is built: it starts the lanes' generation, waits a
/// short lobby time, and ends once that time has passed and every lane is ready.
/// </summary>
public class MatchmakingController : Behaviour
{
    /// <summary>The placeholder lobby's length.</summary>
    public float matchmakingTime = 1.5f;

    public bool mapGenFinished;
    public bool mapGenFinishedWaitMode;

    [Inject] private GameFieldGenerationEndNotifer gameFieldGenerationEndNotifer = null!;
    private bool injected;

    public event Action? MatchmakingStartAction;

    public event Action? MatchmakingEndAction;

    protected override void Start() => EnsureInjected();

    protected override void OnDestroy()
    {
        if (gameFieldGenerationEndNotifer is not null)
            gameFieldGenerationEndNotifer.GameFieldGenerationEndAction -= GameFieldGenerationEndActionHandler;
    }

    public virtual void Show()
    {
        EnsureInjected();
        Engine.Log.Info("Поиск соперников...");
        mapGenFinished = false;
        mapGenFinishedWaitMode = false;
        MatchmakingStartAction?.Invoke();
        Invoke(nameof(MatchmakingEnd), matchmakingTime);
    }

    public void MatchmakingEnd()
    {
        if (!mapGenFinished)
        {
            mapGenFinishedWaitMode = true;
            return;
        }
        RaiseMatchmakingEnd();
    }

    public void GameFieldGenerationEndActionHandler()
    {
        mapGenFinished = true;
        if (!mapGenFinishedWaitMode) return;
        mapGenFinishedWaitMode = false;
        MatchmakingEnd();
    }

    protected void RaiseMatchmakingEnd() => MatchmakingEndAction?.Invoke();

    private void EnsureInjected()
    {
        // Play may come before this controller's first frame.
        if (injected) return;
        injected = true;
        MonoInjectionExtension.Inject(this);
        gameFieldGenerationEndNotifer.GameFieldGenerationEndAction += GameFieldGenerationEndActionHandler;
    }
}
