using System.Numerics;

namespace BrainBridge.Engine.Physics.Geometry;

/// <summary>A rectangle in the XY plane: centre, unit axes and half size along each.</summary>
internal readonly struct Box2D
{
    public Box2D(Vector2 center, Vector2 axisX, Vector2 half)
    {
        Center = center;
        AxisX = axisX;
        AxisY = new Vector2(-axisX.Y, axisX.X);
        Half = Vector2.Abs(half);
    }

    public Vector2 Center { get; }

    public Vector2 AxisX { get; }

    public Vector2 AxisY { get; }

    public Vector2 Half { get; }

    public Vector2 Extents => Vector2.Abs(AxisX) * Half.X + Vector2.Abs(AxisY) * Half.Y;

    public bool Contains(Vector2 point)
    {
        var d = point - Center;
        return MathF.Abs(Vector2.Dot(d, AxisX)) <= Half.X && MathF.Abs(Vector2.Dot(d, AxisY)) <= Half.Y;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var d = point - Center;
        return Center + AxisX * Math.Clamp(Vector2.Dot(d, AxisX), -Half.X, Half.X) +
               AxisY * Math.Clamp(Vector2.Dot(d, AxisY), -Half.Y, Half.Y);
    }

    /// <summary>Half the length of this box's shadow on a unit axis.</summary>
    public float ProjectedRadius(Vector2 axis) =>
        Half.X * MathF.Abs(Vector2.Dot(AxisX, axis)) + Half.Y * MathF.Abs(Vector2.Dot(AxisY, axis));
}
