using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>
/// Stand-in for the continue offer until its screen exists: it only relays how the continue video ended.
/// </summary>
public sealed class ResumeRewardController : Behaviour
{
    public event Action? RewardShowedSucces;

    public event Action? RewardShowedFailled;

    public void OnRewardedVideoClosed(bool finished)
    {
        if (finished) RewardShowedSucces?.Invoke();
        else RewardShowedFailled?.Invoke();
    }
}
