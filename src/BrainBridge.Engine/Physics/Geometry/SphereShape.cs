/*
 * Pairs a centre with a radius; the bounds take the diameter as size.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

internal readonly record struct SphereShape(Vector3 Center, float Radius)
{
    public Bounds Bounds => new(Center, new Vector3(Radius * 2f));
}
