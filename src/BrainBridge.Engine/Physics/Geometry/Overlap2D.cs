/*
 * Decides whether two 2D colliders overlap by picking a routine from their runtime types and
 * handing it their world shapes. Test makes no call to update those shapes, so the answer is only
 * as current as they are. A pair of types with no case counts as apart.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>Exact overlap tests in the XY plane; touching counts as overlapping.</summary>
internal static class Overlap2D
{
    public static bool Test(Collider2D a, Collider2D b) => (a, b) switch
    {
        (CircleCollider2D s, CircleCollider2D t) => Circles(s.WorldCircle, t.WorldCircle),
        (CircleCollider2D s, BoxCollider2D t) => CircleBox(s.WorldCircle, t.WorldBox),
        (BoxCollider2D s, CircleCollider2D t) => CircleBox(t.WorldCircle, s.WorldBox),
        (BoxCollider2D s, BoxCollider2D t) => Boxes(s.WorldBox, t.WorldBox),
        _ => false,
    };

    public static bool Circles(in Circle2D a, in Circle2D b)
    {
        var r = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
    }

    /// <summary>
    /// A circle centre inside the box is its own closest point, so the distance is zero and the
    /// pair overlaps.
    /// </summary>
    public static bool CircleBox(in Circle2D circle, in Box2D box) =>
        Vector2.DistanceSquared(box.ClosestPoint(circle.Center), circle.Center) <= circle.Radius * circle.Radius;

    /// <summary>Two rectangles are apart exactly when one of their four edge normals separates them.</summary>
    public static bool Boxes(in Box2D a, in Box2D b)
    {
        var t = b.Center - a.Center;
        return !Separates(a.AxisX, t, a, b) && !Separates(a.AxisY, t, a, b) &&
               !Separates(b.AxisX, t, a, b) && !Separates(b.AxisY, t, a, b);
    }

    /// <summary>
    /// The slack makes rounding at contact lean towards overlap: with projected radii of 1 and 1,
    /// the centres must be more than about 2.000001 apart along the axis.
    /// </summary>
    private static bool Separates(Vector2 axis, Vector2 t, in Box2D a, in Box2D b) =>
        MathF.Abs(Vector2.Dot(t, axis)) > a.ProjectedRadius(axis) + b.ProjectedRadius(axis) + 1e-6f;
}
