using System.Numerics;
using BrainBridge.Engine.Core;

namespace Framework.Utility;

/// <summary>Per-component helpers for 3-vectors: centres, clamps, angle clamps and random points in a box.</summary>
public static class VectorExtensions
{
    public static Vector3 Centre(this IEnumerable<Vector3> points) => points.CentreOrDefault(Vector3.Zero);

    /// <summary>The mean of the points, or <paramref name="defaultPoint"/> when there are none.</summary>
    public static Vector3 CentreOrDefault(this IEnumerable<Vector3> points, Vector3 defaultPoint) =>
        points.CentreOrDefault(p => p, defaultPoint);

    public static Vector3 CentreOrDefault<T>(this IEnumerable<T> items, Func<T, Vector3> selector,
        Vector3 defaultPoint)
    {
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var item in items)
        {
            sum += selector(item);
            count++;
        }
        return count == 0 ? defaultPoint : sum / count;
    }

    /// <summary>Per component; a maximum below the minimum is raised to the minimum.</summary>
    public static Vector3 Clamp(this Vector3 val, Vector3 min, Vector3 max) => new(
        Math.Min(Math.Max(min.X, max.X), Math.Max(min.X, val.X)),
        Math.Min(Math.Max(min.Y, max.Y), Math.Max(min.Y, val.Y)),
        Math.Min(Math.Max(min.Z, max.Z), Math.Max(min.Z, val.Z)));

    public static Vector3 ClampAngle(this Vector3 alpha, Vector3 min, Vector3 max) => new(
        AngleHelper.Clamp(alpha.X, min.X, max.X),
        AngleHelper.Clamp(alpha.Y, min.Y, max.Y),
        AngleHelper.Clamp(alpha.Z, min.Z, max.Z));

    /// <summary>A point of the box of <paramref name="size"/> centred on the origin, drawn from the engine.</summary>
    public static Vector3 RandomInArea(this Vector3 size)
    {
        var random = GameEngine.Current.Random;
        var half = size / 2f;
        return new Vector3(
            random.Range(-half.X, half.X), random.Range(-half.Y, half.Y), random.Range(-half.Z, half.Z));
    }

    public static Vector3 Abs(this Vector3 val) => Vector3.Abs(val);
}
