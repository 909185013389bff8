/*
 * Finds where a ray first enters a sphere, oriented box or capsule, giving the distance and
 * outward normal, both zero on a miss. Sphere solves a quadratic, Box clips the ray against three
 * slabs in the box's own frame, and Capsule takes the nearest hit from Sphere at both ends and a
 * cylinder test for the side. Distances rely on the unit direction that Ray's constructor
 * produces.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>
/// First surface hit of a ray on each shape. A ray that starts inside a shape does not hit it: picking from the
/// camera should find what lies in front, not the trigger zone the camera happens to stand in.
/// </summary>
internal static class RayTests3D
{
    public static bool Sphere(in Ray ray, in SphereShape sphere, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var m = ray.Origin - sphere.Center;
        var c = m.LengthSquared() - sphere.Radius * sphere.Radius;
        if (c < 0f) return false;
        var b = Vector3.Dot(m, ray.Direction);
        // The origin is on or outside the surface here, so a ray heading away from the centre
        // cannot enter.
        if (b > 0f) return false;
        // The leading factor is 1 because the direction is unit length. From (0,0,-5) along +Z at
        // a unit sphere on the origin, b is -5, c is 24 and the discriminant is 1, so the distance
        // is 5 - 1 = 4.
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        normal = SafeNormal(ray.GetPoint(distance) - sphere.Center, -ray.Direction);
        return true;
    }

    public static bool Box(in Ray ray, in OrientedBox box, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var origin = box.ToLocal(ray.Origin);
        var direction = box.DirectionToLocal(ray.Direction);
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var o = Component(origin, i);
            var d = Component(direction, i);
            var h = Component(box.Half, i);
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, and otherwise they set no limit.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (MathF.Abs(o) > h) return false;
                continue;
            }
            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
                // The entry face looks against the ray, so moving up the axis enters through the
                // negative face.
                enterSign = d > 0f ? -1f : 1f;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        // A negative enter means the ray starts inside or the box is behind it; enterAxis stays -1
        // when the direction is near zero on all three axes.
        if (enterAxis < 0 || enter < 0f) return false;
        distance = enter;
        normal = box.Axis(enterAxis) * enterSign;
        return true;
    }

    public static bool Capsule(in Ray ray, in CapsuleShape capsule, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var r = capsule.Radius;
        if (Overlap3D.SegmentPointDistanceSquared(capsule.A, capsule.B, ray.Origin) < r * r) return false;
        // Outside the whole capsule, its first hit is the nearest first hit of its side and its two end spheres.
        var found = false;
        // Keep accepts only a strictly smaller distance, so the search starts at infinity and
        // resets to 0 on a miss.
        distance = float.PositiveInfinity;
        if (Sphere(ray, new SphereShape(capsule.A, r), out var t, out var n))
            Keep(t, n, ref distance, ref normal, ref found);
        if (Sphere(ray, new SphereShape(capsule.B, r), out t, out n))
            Keep(t, n, ref distance, ref normal, ref found);
        var axis = capsule.B - capsule.A;
        var length = axis.Length();
        if (length > 1e-6f)
        {
            axis /= length;
            var m = ray.Origin - capsule.A;
            // Dropping the parts along the axis turns the side into a circle of radius r in the
            // plane across it.
            var mPerp = m - axis * Vector3.Dot(m, axis);
            var dPerp = ray.Direction - axis * Vector3.Dot(ray.Direction, axis);
            var qa = dPerp.LengthSquared();
            var qb = 2f * Vector3.Dot(mPerp, dPerp);
            var qc = mPerp.LengthSquared() - r * r;
            var discriminant = qb * qb - 4f * qa * qc;
            // With qa near zero the ray runs along the axis and, starting outside, can enter only
            // through an end sphere.
            if (qa > 1e-12f && discriminant >= 0f)
            {
                t = (-qb - MathF.Sqrt(discriminant)) / (2f * qa);
                var along = Vector3.Dot(m + ray.Direction * t, axis);
                // A hit past either end lies on the endless cylinder but not on the capsule's
                // side.
                if (t >= 0f && along >= 0f && along <= length)
                    Keep(t, SafeNormal(mPerp + dPerp * t, -ray.Direction), ref distance, ref normal, ref found);
            }
        }
        if (!found) distance = 0f;
        return found;
    }

    private static void Keep(float t, Vector3 n, ref float distance, ref Vector3 normal, ref bool found)
    {
        if (t >= distance) return;
        distance = t;
        normal = n;
        found = true;
    }

    private static float Component(Vector3 v, int index) => index switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    /// <summary>
    /// With a zero radius the hit point can coincide with the centre, leaving no direction to
    /// normalise; callers pass the reversed ray direction for that case.
    /// </summary>
    private static Vector3 SafeNormal(Vector3 v, Vector3 fallback)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > 1e-20f ? v / MathF.Sqrt(lengthSquared) : fallback;
    }
}
