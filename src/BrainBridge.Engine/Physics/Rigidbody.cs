using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// Marks an object (and the colliders below it) as moving, so its volumes raise trigger events against scenery.
/// The game moves runners itself with tweens; no forces or gravity are simulated, the flags are kept for the
/// components that read them. Disabling the component takes the body away from the trigger rule.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>Moved by game code rather than by forces; every body in this engine behaves so.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;
}
