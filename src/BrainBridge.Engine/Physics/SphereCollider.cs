using System.Numerics;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>A ball; a non-uniform scale stretches it by its largest axis so it stays a ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal SphereShape WorldSphere { get; private set; }

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        WorldSphere = new SphereShape(t.TransformPoint(Center), MathF.Abs(Radius) * MaxAbs(t.LossyScale));
        WorldBounds = WorldSphere.Bounds;
    }

    internal override bool IntersectRay(in Ray ray, out float distance, out Vector3 normal) =>
        RayTests3D.Sphere(ray, WorldSphere, out distance, out normal);
}
