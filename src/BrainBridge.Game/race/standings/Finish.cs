using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Race;

/// <summary>The finish zone of one lane: it fires once, for the first runner to enter it.</summary>
public sealed class Finish : Behaviour
{
    public bool isActivated;

    public event Action? FinishActivatedAction;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || other.SceneObject.GetComponentInParent<CharController>() is null) return;
        isActivated = true;
        FinishActivatedAction?.Invoke();
    }
}
