using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>A one-shot effect that removes its object when its animation ends.</summary>
public class DestroyedAnimation : Behaviour
{
    public bool destroyAftherEnd = true;

    public void AnimationEnd()
    {
        if (destroyAftherEnd) Destroy(SceneObject);
    }
}
