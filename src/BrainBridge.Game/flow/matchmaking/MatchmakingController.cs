using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>The lobby before a race: raises its start and end events around the rivals' arrival.</summary>
public class MatchmakingController : Behaviour
{
    public event Action? MatchmakingStartAction;

    public event Action? MatchmakingEndAction;

    public virtual void Show()
    {
        Engine.Log.Info("Поиск соперников...");
        MatchmakingStartAction?.Invoke();
    }

    protected void RaiseMatchmakingEnd() => MatchmakingEndAction?.Invoke();
}
