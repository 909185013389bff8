using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>
/// Drag to scroll a flat map: the world point grabbed on the map stays under the pointer while it is held, and
/// the camera never shows past the map. A press over the interface does not grab, unless it lands on the ignored
/// layer.
/// </summary>
public sealed class TouchCameraScroll : Behaviour
{
    public Camera? mainCamera;
    public LayerMask collisionLayerMask = LayerMask.Everything;
    public LayerMask ingonreLayerMask = LayerMask.Nothing;
    public SpriteRenderer? boundsMap;
    public Vector3 min;
    public Vector3 max;
    public Vector2 mousePos;
    public Vector2 lastMousePos;
    public Vector2 prevMousePos;
    public bool clicked;

    protected override void Start()
    {
        mainCamera ??= GetComponent<Camera>();
        if (boundsMap is not null && mainCamera is not null) (min, max) = CameraMapBounds.Calculate(mainCamera, boundsMap);
    }

    protected override void Update()
    {
        if (mainCamera is null) return;
        var input = Engine.Input;
        var w = Pointer(mainCamera);
        if (input.PointerPressed && PointOnBoundMap(w))
        {
            if (!isIgnoredLayer(w) && HelpFunc.IsPointerOverInterface()) return;
            prevMousePos = w;
            clicked = true;
        }
        else if (input.PointerReleased)
        {
            clicked = false;
            return;
        }
        else if (!clicked)
        {
            return;
        }
        var moved = Transform.Position + new Vector3(prevMousePos - w, 0f);
        Transform.Position = new Vector3(Math.Clamp(moved.X, min.X, Math.Max(min.X, max.X)),
            Math.Clamp(moved.Y, min.Y, Math.Max(min.Y, max.Y)), Transform.Position.Z);
    }

    public bool PointOnBoundMap(Vector2 w) => HitsOne(w, collisionLayerMask);

    public bool isIgnoredLayer(Vector2 w) => HitsOne(w, ingonreLayerMask);

    private bool HitsOne(Vector2 w, LayerMask mask)
    {
        mousePos = w;
        if (mousePos == lastMousePos) return false;
        return Engine.Physics.OverlapPointAll(mousePos, mask).Length == 1;
    }

    private Vector2 Pointer(Camera camera)
    {
        var screen = Engine.Input.PointerScreenPosition;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(world.X, world.Y);
    }
}
