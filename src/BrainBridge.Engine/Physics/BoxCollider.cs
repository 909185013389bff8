using System.Numerics;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>A box turned with its object and scaled by its object's world scale (cells, zones, gates).</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Size in local units before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal OrientedBox WorldBox { get; private set; }

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        WorldBox = new OrientedBox(t.TransformPoint(Center), t.Rotation, Size * t.LossyScale * 0.5f);
        WorldBounds = WorldBox.Bounds;
    }

    internal override bool IntersectRay(in Ray ray, out float distance, out Vector3 normal) =>
        RayTests3D.Box(ray, WorldBox, out distance, out normal);
}
