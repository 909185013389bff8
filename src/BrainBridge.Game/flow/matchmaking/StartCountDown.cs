using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// The 3-2-1-"GO!" countdown before a race; its end starts the runners. Placeholder until the countdown is
/// built: it waits the countdown's length after the lobby ends, without showing anything.
/// </summary>
public class StartCountDown : Behaviour
{
    /// <summary>How long the placeholder waits between the lobby's end and the start.</summary>
    public float placeholderCountdownTime = 3f;

    [Inject] private MatchmakingController matchmakingController = null!;

    public event Action? CountDownEnd;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        matchmakingController.MatchmakingEndAction += MatchmakingEndAction;
    }

    protected override void OnDestroy()
    {
        if (matchmakingController is not null) matchmakingController.MatchmakingEndAction -= MatchmakingEndAction;
    }

    public void MatchmakingEndAction() => Invoke(nameof(PlaceholderCountdownEnd), placeholderCountdownTime);

    public void PlaceholderCountdownEnd() => RaiseCountDownEnd();

    protected void RaiseCountDownEnd() => CountDownEnd?.Invoke();
}
