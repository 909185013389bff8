using System.Numerics;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>A rectangle turned with its object about Z and scaled by its object's world X and Y scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal Box2D WorldBox { get; private set; }

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        var center = PlanarCenter(t, Offset, out var z);
        var scale = t.LossyScale;
        WorldBox = new Box2D(center, PlanarAxis(t), Size * new Vector2(scale.X, scale.Y) * 0.5f);
        var extents = WorldBox.Extents;
        WorldMin = center - extents;
        WorldMax = center + extents;
        WorldZ = z;
    }

    internal override bool ContainsPoint(Vector2 point) => WorldBox.Contains(point);
}
