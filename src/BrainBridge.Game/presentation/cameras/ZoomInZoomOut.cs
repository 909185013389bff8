/*
 * Zooms by how fast two fingers move relative to each other, while the change in their gap decides
 * the direction. The intermediate values are kept in public fields but recomputed from the touches
 * on every pinch frame, so none carries over into the next.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>Pinch zoom of an orthographic camera, kept between sizes 2 and 10 on every frame.</summary>
public sealed class ZoomInZoomOut : Behaviour
{
    public const float MinSize = 2f;
    public const float MaxSize = 10f;

    public Camera? mainCamera;
    public float touchesPrevPosDifference;
    public float touchesCurPosDifference;
    public float zoomModifier;
    public Vector2 firstTouchPrevPos;
    public Vector2 secondTouchPrevPos;
    public float zoomModifierSpeed = 0.1f;
    public ICameraTouches touches = NoCameraTouches.Instance;

    protected override void Awake() => mainCamera ??= GetComponent<Camera>();

    protected override void Update()
    {
        if (mainCamera is null) return;
        if (touches.Count == 2)
        {
            var (first, firstDelta) = touches.Get(0);
            var (second, secondDelta) = touches.Get(1);
            firstTouchPrevPos = first - firstDelta;
            secondTouchPrevPos = second - secondDelta;
            touchesPrevPosDifference = (firstTouchPrevPos - secondTouchPrevPos).Length();
            touchesCurPosDifference = (first - second).Length();
            // Only the amount, never negative: movements of (10, 0) and (-10, 0) differ by 20,
            // which at speed 0.1 changes the size by 2.
            zoomModifier = (firstDelta - secondDelta).Length() * zoomModifierSpeed;
            // Fingers closing in enlarge the view and fingers parting shrink it; an unchanged gap
            // leaves the size alone, even if the fingers moved.
            if (touchesPrevPosDifference > touchesCurPosDifference) mainCamera.OrthographicSize += zoomModifier;
            if (touchesPrevPosDifference < touchesCurPosDifference) mainCamera.OrthographicSize -= zoomModifier;
        }
        // Runs without a pinch too, so a size set elsewhere is also pulled into the range.
        mainCamera.OrthographicSize = Math.Clamp(mainCamera.OrthographicSize, MinSize, MaxSize);
    }
}
