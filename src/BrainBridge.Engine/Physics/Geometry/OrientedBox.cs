/*
 * Turns a centre, rotation and half size into three axes, and answers queries by projecting
 * offsets from the centre onto them. ToLocal subtracts the centre first and DirectionToLocal does
 * not, so positions and directions must not be swapped between them. The projections are true
 * lengths only while the axes are unit length and perpendicular, which needs a unit quaternion.
 */
using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>A box in world space: centre, three unit axes and the half size along each.</summary>
internal readonly struct OrientedBox
{
    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        // Half must not be negative: Math.Clamp in ClosestPoint throws when its minimum exceeds
        // its maximum.
        Half = Vector3.Abs(halfSize);
    }

    public Vector3 Center { get; }

    public Vector3 AxisX { get; }

    public Vector3 AxisY { get; }

    public Vector3 AxisZ { get; }

    public Vector3 Half { get; }

    public Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    public Bounds Bounds
    {
        get
        {
            // Sums each axis's absolute share per world direction: half sizes of 1 turned 45
            // degrees about Z reach about 1.414 in X and Y.
            var extents = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            return new Bounds(Center, extents * 2f);
        }
    }

    /// <summary>The point of the box (surface or inside) nearest to <paramref name="point"/>.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var d = point - Center;
        return Center +
               AxisX * Math.Clamp(Vector3.Dot(d, AxisX), -Half.X, Half.X) +
               AxisY * Math.Clamp(Vector3.Dot(d, AxisY), -Half.Y, Half.Y) +
               AxisZ * Math.Clamp(Vector3.Dot(d, AxisZ), -Half.Z, Half.Z);
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 DirectionToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));
}
