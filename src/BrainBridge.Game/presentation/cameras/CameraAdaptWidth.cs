/*
 * Recomputes the camera's vertical extent from the screen's shape on each Update, so a window
 * resize is picked up without any event; the projection type is read once, in Start.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>Keeps a fixed width of the scene in view whatever the window's shape.</summary>
public sealed class CameraAdaptWidth : Behaviour
{
    public bool isOrt;
    public float sceneWidth = 10f;
    public float horizontalFoV = 10f;
    private Camera? adaptedCamera;

    protected override void Start()
    {
        adaptedCamera = GetComponent<Camera>();
        isOrt = adaptedCamera?.IsOrthographic == true;
    }

    protected override void Update()
    {
        if (adaptedCamera is null) return;
        var screen = adaptedCamera.ScreenSize;
        if (screen.X <= 0f || screen.Y <= 0f) return;
        if (isOrt)
        {
            // OrthographicSize is half the view's height: width 10 on a 1000 by 2000 screen gives
            // 10 / 1000 * 0.5 * 2000 = 10, a view 20 high and 10 wide.
            adaptedCamera.OrthographicSize = sceneWidth / screen.X * 0.5f * screen.Y;
            return;
        }
        var halfWidth = MathF.Tan(horizontalFoV * 0.5f * MathF.PI / 180f);
        // Angles do not scale with aspect but their half-angle tangents do, so the conversion to a
        // vertical angle goes through tan and atan.
        adaptedCamera.FieldOfView = 2f * MathF.Atan(halfWidth * screen.Y / screen.X) * 180f / MathF.PI;
    }
}
