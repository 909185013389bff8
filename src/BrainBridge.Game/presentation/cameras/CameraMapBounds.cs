using System.Numerics;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>
/// Where an orthographic camera over a flat map may stand so its view stays inside the map: the map's extent
/// shrunk by half the view on each side.
/// </summary>
public static class CameraMapBounds
{
    public static (Vector3 Min, Vector3 Max) Calculate(Camera camera, SpriteRenderer map)
    {
        var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var scale = map.Transform.LossyScale;
        var extent = new Vector2(map.Size.X * MathF.Abs(scale.X), map.Size.Y * MathF.Abs(scale.Y)) / 2f;
        var centre = map.Transform.Position;
        var min = new Vector3(centre.X - extent.X + half.X, centre.Y - extent.Y + half.Y, 0f);
        var max = new Vector3(centre.X + extent.X - half.X, centre.Y + extent.Y - half.Y, 0f);
        return (min, max);
    }

    public static Vector3 MoveInside(Vector3 goal, Vector3 min, Vector3 max) =>
        new(Math.Clamp(goal.X, min.X, Math.Max(min.X, max.X)), Math.Clamp(goal.Y, min.Y, Math.Max(min.Y, max.Y)),
            goal.Z);
}
