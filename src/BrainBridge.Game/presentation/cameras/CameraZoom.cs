/*
 * Changes an orthographic camera's size from two inputs each frame, a two-finger pinch and the
 * wheel; both go through zoom, which applies the limits.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>Zooms an orthographic camera with a pinch or the mouse wheel, within its limits.</summary>
public sealed class CameraZoom : Behaviour
{
    public float touchStart;
    public float zoomOutMin = 1f;
    public float zoomOutMax = 8f;
    public Camera? currentCamera;
    public ICameraTouches touches = NoCameraTouches.Instance;

    protected override void Awake() => currentCamera ??= GetComponent<Camera>();

    protected override void Update()
    {
        if (touches.Count == 2)
        {
            var (a, da) = touches.Get(0);
            var (b, db) = touches.Get(1);
            // Subtracting each finger's movement gives last frame's gap, so no state is kept
            // between frames; a gap grown from 200 to 300 pixels yields an increment of 1.
            var before = System.Numerics.Vector2.Distance(a - da, b - db);
            var now = System.Numerics.Vector2.Distance(a, b);
            zoom((now - before) * 0.01f);
        }
        zoom(Engine.Input.ScrollDelta);
    }

    /// <summary>
    /// A positive increment shrinks the size and so zooms in; zoomOutMin must not exceed
    /// zoomOutMax, or Math.Clamp throws.
    /// </summary>
    public void zoom(float increment)
    {
        if (currentCamera is null) return;
        currentCamera.OrthographicSize = Math.Clamp(currentCamera.OrthographicSize - increment, zoomOutMin, zoomOutMax);
    }
}
