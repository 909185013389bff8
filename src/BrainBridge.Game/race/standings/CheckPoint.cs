using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Race;

/// <summary>A trigger zone on the course that reports every runner entering it, re-entries included.</summary>
public sealed class CheckPoint : Behaviour
{
    /// <summary>Rank along the course; given at every race set-up, whatever the scene holds.</summary>
    public int checkPointNumber;

    /// <summary>Runner id, checkpoint number.</summary>
    public event Action<int, int>? CheckPointReachAction;

    public void SetCheckPointNumber(int number) => checkPointNumber = number;

    protected override void OnTriggerEnter(Collider other)
    {
        var runner = other.SceneObject.GetComponentInParent<CharController>();
        if (runner is null) return;
        CheckPointReachAction?.Invoke(runner.id, checkPointNumber);
    }
}
