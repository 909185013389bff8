/*
 * Converts between Euler degrees and quaternions, builds facing rotations, and blends or steps
 * numbers, directions and angles. The methods are pure functions with no shared state, so they can
 * be called in any order. FromEulerDegrees and ToEulerDegrees must keep the same axis order,
 * because the second inverts the first. Angles read back pass through Normalize360, so -90 degrees
 * returns as 270.
 */
using System.Numerics;

namespace BrainBridge.Engine.Core;

/// <summary>Angle and vector helpers in the engine's conventions: degrees, left-handed feel, +Z forward, +Y up.</summary>
public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Rotation applied in Z, then X, then Y order (roll, pitch, yaw), the usual game order.</summary>
    public static Quaternion FromEulerDegrees(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    public static Vector3 ToEulerDegrees(Quaternion q)
    {
        // Inverse of CreateFromYawPitchRoll (yaw about Y, pitch about X, roll about Z).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        // Rounding can push the sine just past 1, where Asin gives NaN, so the pitch is pinned to
        // plus or minus 90 degrees there.
        float pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Normalize360(pitch * Rad2Deg), Normalize360(yaw * Rad2Deg), Normalize360(roll * Rad2Deg));
    }

    public static float Normalize360(float degrees)
    {
        // The remainder keeps the sign of its input: -90 stays -90 and becomes 270 below.
        var d = degrees % 360f;
        if (d < 0f) d += 360f;
        // A tiny negative such as -0.0001 has just become 359.9999; it is snapped to 0 so that
        // rounding noise does not read as a full turn.
        return d >= 359.9995f ? 0f : d;
    }

    /// <summary>Rotation whose +Z looks along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        // The cross product vanishes when up is parallel to forward, so Z stands in for up; if
        // forward lies along Z too, X serves as the right axis.
        if (r.LengthSquared() < 1e-8f) r = Vector3.Cross(Vector3.UnitZ, f);
        if (r.LengthSquared() < 1e-8f) r = Vector3.UnitX;
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // System.Numerics multiplies row vectors, so each row is where an axis lands: the third
        // sends +Z to f.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>Spherical interpolation of directions (magnitudes are interpolated linearly).</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var lenA = from.Length();
        var lenB = to.Length();
        // A near-zero vector has no usable direction to divide out.
        if (lenA < 1e-6f || lenB < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / lenA;
        var b = to / lenB;
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var theta = MathF.Acos(dot) * t;
        // The part of b perpendicular to a; with a it spans the plane of the turn. From (1,0,0) to
        // (0,0,2) at 0.5, the result points 45 degrees between them with length 1.5.
        var relative = b - a * dot;
        Vector3 direction;
        if (relative.LengthSquared() < 1e-10f)
        {
            if (dot > 0f) direction = Vector3.Normalize(Vector3.Lerp(a, b, t));
            else
            {
                // Opposite directions: turn about any perpendicular axis.
                var axis = Vector3.Cross(a, Vector3.UnitY);
                if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(a, Vector3.UnitX);
                direction = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI * t));
            }
        }
        else direction = a * MathF.Cos(theta) + Vector3.Normalize(relative) * MathF.Sin(theta);
        return direction * (lenA + (lenB - lenA) * t);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. Reversed ends work: (10, 0, 2.5) gives
    /// 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => MathF.Abs(b - a) < 1e-12f ? 0f : Math.Clamp((v - a) / (b - a), 0f, 1f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        // Landing on the target when it is within reach prevents overshoot.
        return distance <= maxDistance || distance < 1e-9f ? target : current + delta / distance * maxDistance;
    }

    /// <summary>Shortest signed difference between two angles in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the raw difference is -340, which wraps to 20.
        var delta = (target - current) % 360f;
        if (delta > 180f) delta -= 360f;
        if (delta <= -180f) delta += 360f;
        return delta;
    }
}
