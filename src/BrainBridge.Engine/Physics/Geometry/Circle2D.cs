/*
 * Tests points against a disc by squared distance; the rim counts as inside.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

internal readonly record struct Circle2D(Vector2 Center, float Radius)
{
    public bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Center) <= Radius * Radius;
}
