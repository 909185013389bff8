/*
 * When a press begins, converts the pointer position to a world point, queries the 2D colliders
 * there and notifies the listener on the first hit. Presses over the interface are dropped only if
 * ignoreUI is set.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using Framework.Interfaces;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>Turns the start of a tap into a click on the topmost flat world object under the finger.</summary>
public class TouchDetector2D : Behaviour
{
    public Vector2 mousePos;
    public Vector2 lastMousePos;
    public int collisionLayerMask = ~0;
    public bool ignoreUI;

    private readonly List<Collider2D> hits = new();

    protected override void Update()
    {
        if (!Engine.Input.PointerPressed) return;
        if (ignoreUI && HelpFunc.IsPointerOverInterface()) return;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var screen = Engine.Input.PointerScreenPosition;
        var world = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
        // Saved before mousePos is overwritten; both hold world points, not pixels.
        lastMousePos = mousePos;
        mousePos = new Vector2(world.X, world.Y);

        if (Engine.Physics.OverlapPointNonAlloc(mousePos, hits, collisionLayerMask) == 0) return;
        // A first hit without a listener ends the press; colliders after it are not tried.
        hits[0].GetComponent<IRayCastListiner>()?.RayCastClick();
    }
}
