using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>
/// Widens a perspective camera in narrow windows so at least a fixed horizontal angle stays in view: the outer
/// lanes' runners, their names and the leader's crown are not cut by the window's side edges. Wide windows keep
/// the camera's own field of view.
/// </summary>
public sealed class CameraMinWidth : Behaviour
{
    public float verticalFoV = 60f;
    public float minHorizontalFoV = 42f;
    private Camera? widened;

    protected override void Awake() => widened = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (widened is null) return;
        var screen = widened.ScreenSize;
        if (screen.X <= 0f || screen.Y <= 0f) return;
        widened.FieldOfView = FieldOfViewFor(screen.X / screen.Y, verticalFoV, minHorizontalFoV);
    }

    /// <summary>The vertical field of view that shows both the given vertical and horizontal angles.</summary>
    public static float FieldOfViewFor(float aspect, float verticalFoV, float minHorizontalFoV)
    {
        var halfWidth = MathF.Tan(minHorizontalFoV * 0.5f * MathF.PI / 180f);
        var needed = 2f * MathF.Atan(halfWidth / aspect) * 180f / MathF.PI;
        return MathF.Max(verticalFoV, needed);
    }
}
