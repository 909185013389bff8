using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>The 3-2-1-"GO!" countdown before a race; its end starts the runners.</summary>
public class StartCountDown : Behaviour
{
    public event Action? CountDownEnd;

    protected void RaiseCountDownEnd() => CountDownEnd?.Invoke();
}
