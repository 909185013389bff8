using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using Framework.Interfaces;

namespace BrainBridge.Presentation;

/// <summary>A flat trigger zone that operates its linked object once, when an accepted object enters it.</summary>
public class InteractiveButton2D : Behaviour
{
    public SceneObject? ineractableObject;
    public bool isUsed;

    /// <summary>Tags that operate the button; empty lets anything in.</summary>
    public List<string> collisionTags = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isUsed || !InteractiveTags.Accepts(collisionTags, other.SceneObject)) return;
        ineractableObject?.GetComponent<IInteractiveObject>()?.Interact();
        isUsed = true;
    }
}
