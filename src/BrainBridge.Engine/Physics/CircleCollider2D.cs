/*
 * Rebuilds a world-space disc and its enclosing box from the object's transform, so overlap tests
 * can reject by box before the exact shape test.
 */
using System.Numerics;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>A disc; it scales with the larger of its object's world X and Y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal Circle2D WorldCircle { get; private set; }

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        var center = PlanarCenter(t, Offset, out var z);
        var scale = t.LossyScale;
        // Absolute values keep mirrored scales from giving a negative radius: 0.5 at scale (-3, 2)
        // becomes 1.5.
        var radius = MathF.Abs(Radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        WorldCircle = new Circle2D(center, radius);
        WorldMin = center - new Vector2(radius);
        WorldMax = center + new Vector2(radius);
        WorldZ = z;
    }

    /// <summary>
    /// Tests the disc stored by the last UpdateWorldShape, so that must run first once the object
    /// has moved.
    /// </summary>
    internal override bool ContainsPoint(Vector2 point) => WorldCircle.Contains(point);
}
