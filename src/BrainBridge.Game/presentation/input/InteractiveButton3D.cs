using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using Framework.Interfaces;

namespace BrainBridge.Presentation;

/// <summary>
/// A trigger zone that operates its linked object when an accepted object enters it: every time, or once when
/// <see cref="multiplyButton"/> is off.
/// </summary>
public class InteractiveButton3D : Behaviour
{
    public SceneObject? ineractableObject;
    public bool multiplyButton = true;
    public bool isUsed;

    /// <summary>Tags that operate the button; empty lets anything in.</summary>
    public List<string> collisionTags = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (ineractableObject is null || (isUsed && !multiplyButton)) return;
        if (!InteractiveTags.Accepts(collisionTags, other.SceneObject)) return;
        ineractableObject.GetComponent<IInteractiveObject>()?.Interact();
        isUsed = true;
    }
}
