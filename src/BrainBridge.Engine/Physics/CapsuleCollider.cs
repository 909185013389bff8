using System.Numerics;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// A pill shape for standing figures. <see cref="Height"/> is the full length including both rounded ends;
/// it never gets shorter than the diameter. The radius scales with the larger of the two cross axes.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    public CapsuleDirection Direction { get; set; } = CapsuleDirection.Y;

    internal CapsuleShape WorldCapsule { get; private set; }

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        var (axis, along, across) = Direction switch
        {
            CapsuleDirection.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Z => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var radius = MathF.Abs(Radius) * across;
        var halfSegment = MathF.Max(MathF.Abs(Height) * along * 0.5f - radius, 0f);
        var center = t.TransformPoint(Center);
        var offset = Vector3.Transform(axis, t.Rotation) * halfSegment;
        WorldCapsule = new CapsuleShape(center - offset, center + offset, radius);
        WorldBounds = WorldCapsule.Bounds;
    }

    internal override bool IntersectRay(in Ray ray, out float distance, out Vector3 normal) =>
        RayTests3D.Capsule(ray, WorldCapsule, out distance, out normal);
}
