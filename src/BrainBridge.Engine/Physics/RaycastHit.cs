using System.Numerics;

namespace BrainBridge.Engine.Physics;

/// <summary>Where a ray met a collider's surface; touch listeners receive <see cref="Point"/>.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>The collider that was hit; null only in a default value that no query returned.</summary>
    public Collider Collider { get; }

    public Vector3 Point { get; }

    /// <summary>Outward surface normal at <see cref="Point"/>, unit length.</summary>
    public Vector3 Normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="Point"/>, in world units.</summary>
    public float Distance { get; }

    public override string ToString() => $"Hit '{Collider?.Name}' at {Point} (distance {Distance})";
}
