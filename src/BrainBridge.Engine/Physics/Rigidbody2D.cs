using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// The 2D counterpart of <see cref="Rigidbody"/>: marks an object whose 2D volumes raise trigger events against
/// 2D scenery. No forces are simulated.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    public bool IsKinematic { get; set; }
}
