using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>All points within <see cref="Radius"/> of the segment from <see cref="A"/> to <see cref="B"/>.</summary>
internal readonly record struct CapsuleShape(Vector3 A, Vector3 B, float Radius)
{
    public Bounds Bounds
    {
        get
        {
            var r = new Vector3(Radius);
            return Bounds.FromMinMax(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
        }
    }
}
