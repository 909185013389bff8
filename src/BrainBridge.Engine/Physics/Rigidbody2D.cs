using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// The 2D counterpart of <see cref="Rigidbody"/>: marks an object whose 2D volumes raise trigger events against
/// 2D scenery, and moves it in the plane by the forces it is given. There is no gravity and no collision
/// response: a push (an explosion, a flick) changes the velocity at the next physics step and the body drifts
/// on, slowed by its drag. A kinematic body keeps still whatever it is given.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private Vector2 pendingForce;

    public bool IsKinematic { get; set; }

    /// <summary>Velocity in world units a second, applied to x and y of the position at every physics step.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>Share of the velocity lost each second (0 keeps it for ever).</summary>
    public float Drag { get; set; }

    /// <summary>Adds a force that acts over the next physics step, as a push of force × step / mass.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    /// <summary>Runs at every physics step, before the step's trigger calls, so triggers see the moved body.</summary>
    protected internal override void FixedUpdate()
    {
        var dt = Engine.Time.FixedDeltaTime;
        var force = pendingForce;
        pendingForce = Vector2.Zero;
        if (IsKinematic) return;
        if (Mass > 0f) Velocity += force / Mass * dt;
        if (Drag > 0f) Velocity *= MathF.Max(0f, 1f - Drag * dt);
        if (Velocity == Vector2.Zero) return;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + Velocity.X * dt, position.Y + Velocity.Y * dt, position.Z);
    }
}
