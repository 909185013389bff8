using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using Framework.Interfaces;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>
/// Turns a tap on the world into calls on the objects under the finger: one detection per press, never through
/// the interface, and a second tap on exactly the same pixel is ignored.
/// </summary>
public class TouchDetector3D : Behaviour
{
    public const float RayLength = 1000f;

    public Vector2 mousePos;
    public Vector2 lastMousePos = new(float.NaN, float.NaN);
    public bool hitFirstMode;
    public bool hitDeeperMode;
    public bool hitAllMode = true;
    public bool isClick;
    public int collisionLayerMask = ~0;

    private readonly List<RaycastHit> hits = new();

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.PointerReleased) isClick = false;
        if (!input.PointerHeld || HelpFunc.IsPointerOverInterface() || isClick) return;
        isClick = true;
        mousePos = input.PointerScreenPosition;
        if (mousePos == lastMousePos) return;

        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var (origin, direction) = camera.ScreenPointToRay(mousePos);
        if (Engine.Physics.RaycastNonAlloc(new Ray(origin, direction), hits, RayLength, collisionLayerMask) == 0)
            return;

        if (hitAllMode)
        {
            for (var i = 0; i < hits.Count; i++) Touch(hits[i]);
        }
        else if (hitFirstMode)
        {
            Touch(hits[0]);
        }
    }

    private void Touch(RaycastHit hit)
    {
        foreach (var listener in hit.Collider.SceneObject.GetComponents<ITouchListiner>())
        {
            listener.OnTouch(hit.Point);
            lastMousePos = mousePos;
        }
    }
}
