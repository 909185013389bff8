/*
 * Answers whether two 3D colliders overlap: Test picks a routine from their runtime types and
 * swaps arguments so that one routine serves both orders of a mixed pair. Pairs with a sphere or
 * capsule reduce to a squared distance compared with a squared radius or sum of radii, which
 * avoids square roots. Box pairs instead look for an axis that separates them. A pair with no case
 * counts as apart.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>
/// Exact overlap tests between world shapes. Touching counts as overlapping, so a runner standing exactly on the
/// seam between two cells still touches one of them.
/// </summary>
internal static class Overlap3D
{
    // Keeps nearly parallel edge pairs from producing a false separating axis out of rounding noise.
    private const float ParallelEpsilon = 1e-6f;

    public static bool Test(Collider a, Collider b) => (a, b) switch
    {
        (SphereCollider s, SphereCollider t) => Spheres(s.WorldSphere, t.WorldSphere),
        (SphereCollider s, BoxCollider t) => SphereBox(s.WorldSphere, t.WorldBox),
        (BoxCollider s, SphereCollider t) => SphereBox(t.WorldSphere, s.WorldBox),
        (BoxCollider s, BoxCollider t) => Boxes(s.WorldBox, t.WorldBox),
        (CapsuleCollider s, CapsuleCollider t) => Capsules(s.WorldCapsule, t.WorldCapsule),
        (CapsuleCollider s, SphereCollider t) => CapsuleSphere(s.WorldCapsule, t.WorldSphere),
        (SphereCollider s, CapsuleCollider t) => CapsuleSphere(t.WorldCapsule, s.WorldSphere),
        (CapsuleCollider s, BoxCollider t) => CapsuleBox(s.WorldCapsule, t.WorldBox),
        (BoxCollider s, CapsuleCollider t) => CapsuleBox(t.WorldCapsule, s.WorldBox),
        _ => false,
    };

    public static bool Spheres(in SphereShape a, in SphereShape b)
    {
        var r = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) <= r * r;
    }

    public static bool SphereBox(in SphereShape sphere, in OrientedBox box) =>
        Vector3.DistanceSquared(box.ClosestPoint(sphere.Center), sphere.Center) <= sphere.Radius * sphere.Radius;

    public static bool CapsuleSphere(in CapsuleShape capsule, in SphereShape sphere)
    {
        var r = capsule.Radius + sphere.Radius;
        return SegmentPointDistanceSquared(capsule.A, capsule.B, sphere.Center) <= r * r;
    }

    public static bool Capsules(in CapsuleShape a, in CapsuleShape b)
    {
        var r = a.Radius + b.Radius;
        return SegmentSegmentDistanceSquared(a.A, a.B, b.A, b.B) <= r * r;
    }

    public static bool CapsuleBox(in CapsuleShape capsule, in OrientedBox box)
    {
        // The squared distance from the box is convex along the segment, so a ternary search finds its minimum.
        float lo = 0f, hi = 1f;
        var ab = capsule.B - capsule.A;
        // Each pass keeps two thirds of the interval, so about 35 passes bring it under 1e-6; the
        // cap of 40 bounds the loop whatever rounding does.
        for (var i = 0; i < 40 && hi - lo > 1e-6f; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            // By convexity a minimum lies below m2 when the value at m1 is no larger, so a tie may
            // drop the upper third.
            if (BoxDistanceSquared(box, capsule.A + ab * m1) <= BoxDistanceSquared(box, capsule.A + ab * m2)) hi = m2;
            else lo = m1;
        }
        // The search only approaches 0 and 1, so both ends are measured as well; otherwise a tip
        // that just touches the box could come out slightly too far away.
        var best = MathF.Min(BoxDistanceSquared(box, capsule.A + ab * ((lo + hi) * 0.5f)),
            MathF.Min(BoxDistanceSquared(box, capsule.A), BoxDistanceSquared(box, capsule.B)));
        return best <= capsule.Radius * capsule.Radius;
    }

    /// <summary>Separating-axis test over the 3 + 3 face axes and the 9 edge cross products.</summary>
    public static bool Boxes(in OrientedBox a, in OrientedBox b)
    {
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            // Entry (i, j) is the cosine between a's axis i and b's axis j, so column j is b's
            // axis j written in a's frame.
            r[i * 3 + j] = Vector3.Dot(a.Axis(i), b.Axis(j));
            absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + ParallelEpsilon;
        }
        var t = a.ToLocal(b.Center);
        Span<float> ta = stackalloc float[] { t.X, t.Y, t.Z };
        Span<float> ea = stackalloc float[] { a.Half.X, a.Half.Y, a.Half.Z };
        Span<float> eb = stackalloc float[] { b.Half.X, b.Half.Y, b.Half.Z };

        for (var i = 0; i < 3; i++)
        {
            // Half the length of b's shadow on a's axis i. With half sizes of 1 and b turned 45
            // degrees about Z, it is about 1.414 on X, so the boxes separate there once the
            // centres are more than about 2.414 apart.
            var rb = eb[0] * absR[i * 3] + eb[1] * absR[i * 3 + 1] + eb[2] * absR[i * 3 + 2];
            if (MathF.Abs(ta[i]) > ea[i] + rb) return false;
        }
        for (var j = 0; j < 3; j++)
        {
            var ra = ea[0] * absR[j] + ea[1] * absR[3 + j] + ea[2] * absR[6 + j];
            // The centre offset is in a's frame, so column j of r projects it onto b's axis j.
            var distance = ta[0] * r[j] + ta[1] * r[3 + j] + ta[2] * r[6 + j];
            if (MathF.Abs(distance) > ra + eb[j]) return false;
        }
        // Axis a_i x b_j, with (i1, i2) and (j1, j2) the other two indices of i and j.
        for (var i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                // Axes a_i and b_j are perpendicular to their own cross product, which leaves two
                // terms per box. The product is not normalised, but distance, ra and rb all scale
                // with its length, so the comparison still holds. For parallel edges that length
                // is zero and this test can tell nothing; the epsilon in absR then keeps rounding
                // from reporting a gap.
                var ra = ea[i1] * absR[i2 * 3 + j] + ea[i2] * absR[i1 * 3 + j];
                var rb = eb[j1] * absR[i * 3 + j2] + eb[j2] * absR[i * 3 + j1];
                var distance = ta[i2] * r[i1 * 3 + j] - ta[i1] * r[i2 * 3 + j];
                if (MathF.Abs(distance) > ra + rb) return false;
            }
        }
        return true;
    }

    public static float BoxDistanceSquared(in OrientedBox box, Vector3 point) =>
        Vector3.DistanceSquared(box.ClosestPoint(point), point);

    public static float SegmentPointDistanceSquared(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment shorter than about 1e-6 is treated as the point a, avoiding a division by
        // zero. Otherwise the projection is clamped to the ends: for (0,0,0) to (4,0,0) and point
        // (6,3,0), t is 24 / 16 = 1.5, clamped to 1, and the squared distance is 4 + 9 = 13.
        var t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return Vector3.DistanceSquared(a + ab * t, point);
    }

    /// <summary>Squared distance between the closest points of two segments.</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        const float epsilon = 1e-12f;
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= epsilon && e <= epsilon) return r.LengthSquared();
        if (a <= epsilon)
        {
            s = 0f;
            // The first segment is a point, so its projection onto the second settles t.
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // The denominator shrinks to zero as the segments become parallel. The closest
                // pair is then not unique, so s starts at 0 and the steps below find a matching t.
                s = denominator > epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // This is the best t on the endless second line for the chosen s. When it falls
                // outside 0..1 it is pinned to that end, and s must be worked out again because
                // the closest point on the first segment moves with it.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }
}
