using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Delivers taps and hover to interface elements, once per frame after Start and before Update, so every
/// component's Update already sees the effect of this frame's tap.
/// <para>
/// The element under the pointer is the topmost active graphic that takes taps (see <see cref="UiWalker"/> for the
/// order); whatever it covers gets nothing. Down, up, click, drag and wheel events go to the nearest object, from
/// the hit one upwards, with a handler for them; enter and exit go to every object that the pointer comes over or
/// leaves. A click needs the press and the release on the same handler. A press that moves past
/// <see cref="DragThreshold"/> becomes a drag when something there handles drags; a drag taken over by another
/// object than the pressed one (a list scrolled from one of its buttons) cancels the click.
/// </para>
/// Handlers are game code: what they throw is reported through the engine and the frame goes on.
/// </summary>
public sealed class PointerEventSystem
{
    private readonly GameEngine engine;
    private readonly Raycaster raycaster = new();
    private List<SceneObject> hovered = new();
    private List<SceneObject> nextHovered = new();
    private Vector2 lastPosition;
    private bool pressing;
    private bool dragChecked;
    private bool dragging;
    private bool upSent;
    private bool clickCancelled;
    private Vector2 pressPosition;
    private float pressFactor = 1f;
    private SceneObject? pressHit;
    private SceneObject? upTarget;
    private SceneObject? clickTarget;
    private SceneObject? pressTarget;
    private SceneObject? dragTarget;

    internal PointerEventSystem(GameEngine engine) => this.engine = engine;

    /// <summary>The window size in pixels; the host sets it every frame before stepping.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.DefaultReferenceResolution;

    /// <summary>Window pixels per reference pixel, for the default 1080×1920 reference.</summary>
    public float ScaleFactor => ComputeScale(ScreenSize, Canvas.DefaultReferenceResolution);

    /// <summary>How far, in reference pixels, a press moves before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object of the graphic under the pointer at the start of this frame, if any.</summary>
    public SceneObject? HoveredObject { get; private set; }

    /// <summary>For touch and camera controls, which ignore a pointer that is on the interface.</summary>
    public bool IsPointerOverUI() => HoveredObject is not null;

    /// <summary>Converts window pixels to reference pixels; the host feeds pointer positions through it.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPosition) => screenPosition / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPosition) => canvasPosition * ScaleFactor;

    /// <summary>The object of the topmost graphic that takes taps at a point, as things stand right now.</summary>
    public SceneObject? Raycast(Vector2 canvasPoint) => RaycastGraphic(canvasPoint, out _)?.SceneObject;

    internal static float ComputeScale(Vector2 screenSize, Vector2 reference)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f || reference.X <= 0f || reference.Y <= 0f) return 1f;
        return MathF.Min(screenSize.X / reference.X, screenSize.Y / reference.Y);
    }

    internal void Process()
    {
        var input = engine.Input;
        var position = input.PointerPosition;
        var factor = 1f;
        var hit = input.HasPointer ? RaycastGraphic(position, out factor) : null;
        var hitObject = hit?.SceneObject;
        HoveredObject = hitObject;
        UpdateHover(hitObject, Data(position, factor, Vector2.Zero, 0f));

        if (input.PointerPressed)
        {
            if (pressing) CancelPress();
            BeginPress(hitObject, position, factor);
        }
        if (pressing && (input.PointerHeld || input.PointerReleased)) TrackDrag(position);
        if (pressing && input.PointerReleased) EndPress(hitObject, position);
        if (input.ScrollDelta != 0f && hitObject is not null)
        {
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hitObject), Data(position, factor, Vector2.Zero,
                input.ScrollDelta), static (h, d) => h.OnScroll(d), nameof(IScrollHandler.OnScroll));
        }
        lastPosition = position;
    }

    private Graphic? RaycastGraphic(Vector2 point, out float factor)
    {
        raycaster.Begin(point, ScaleFactor);
        UiWalker.Walk(engine.Canvases.Sorted(), raycaster);
        factor = raycaster.HitFactor;
        return raycaster.End();
    }

    private PointerEventData Data(Vector2 position, float factor, Vector2 delta, float scroll) =>
        new(position * factor, (pressing ? pressPosition : position) * factor, delta * factor, scroll);

    private void UpdateHover(SceneObject? hit, PointerEventData data)
    {
        nextHovered.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent) nextHovered.Add(t.SceneObject);
        for (var i = 0; i < hovered.Count; i++)
        {
            if (nextHovered.Contains(hovered[i])) continue;
            Send<IPointerExitHandler>(hovered[i], data, static (h, d) => h.OnPointerExit(d),
                nameof(IPointerExitHandler.OnPointerExit));
        }
        for (var i = 0; i < nextHovered.Count; i++)
        {
            if (hovered.Contains(nextHovered[i])) continue;
            Send<IPointerEnterHandler>(nextHovered[i], data, static (h, d) => h.OnPointerEnter(d),
                nameof(IPointerEnterHandler.OnPointerEnter));
        }
        (hovered, nextHovered) = (nextHovered, hovered);
        nextHovered.Clear();
    }

    private void BeginPress(SceneObject? hit, Vector2 position, float factor)
    {
        pressing = true;
        dragChecked = false;
        dragging = false;
        upSent = false;
        clickCancelled = false;
        pressPosition = position;
        pressFactor = factor;
        pressHit = hit;
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        upTarget = FindHandler<IPointerUpHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        pressTarget = downTarget ?? clickTarget;
        dragTarget = null;
        Send<IPointerDownHandler>(downTarget, Data(position, factor, Vector2.Zero, 0f),
            static (h, d) => h.OnPointerDown(d), nameof(IPointerDownHandler.OnPointerDown));
    }

    private void TrackDrag(Vector2 position)
    {
        var delta = position - lastPosition;
        if (!dragChecked && Vector2.Distance(position, pressPosition) * pressFactor >= DragThreshold)
        {
            dragChecked = true;
            dragTarget = FindHandler<IDragHandler>(pressHit);
            if (dragTarget is not null)
            {
                dragging = true;
                Send<IBeginDragHandler>(dragTarget, Data(position, pressFactor, delta, 0f),
                    static (h, d) => h.OnBeginDrag(d), nameof(IBeginDragHandler.OnBeginDrag));
                if (dragTarget != pressTarget)
                {
                    SendUp(position);
                    clickCancelled = true;
                }
            }
        }
        if (dragging && delta != Vector2.Zero)
        {
            Send<IDragHandler>(dragTarget, Data(position, pressFactor, delta, 0f),
                static (h, d) => h.OnDrag(d), nameof(IDragHandler.OnDrag));
        }
    }

    private void EndPress(SceneObject? hit, Vector2 position)
    {
        SendUp(position);
        if (!clickCancelled && clickTarget is not null && FindHandler<IPointerClickHandler>(hit) == clickTarget)
        {
            Send<IPointerClickHandler>(clickTarget, Data(position, pressFactor, Vector2.Zero, 0f),
                static (h, d) => h.OnPointerClick(d), nameof(IPointerClickHandler.OnPointerClick));
        }
        if (dragging)
        {
            Send<IEndDragHandler>(dragTarget, Data(position, pressFactor, Vector2.Zero, 0f),
                static (h, d) => h.OnEndDrag(d), nameof(IEndDragHandler.OnEndDrag));
        }
        ResetPress();
    }

    /// <summary>A new press arrived without the old one's release: the old one ends without a click.</summary>
    private void CancelPress()
    {
        SendUp(lastPosition);
        if (dragging)
        {
            Send<IEndDragHandler>(dragTarget, Data(lastPosition, pressFactor, Vector2.Zero, 0f),
                static (h, d) => h.OnEndDrag(d), nameof(IEndDragHandler.OnEndDrag));
        }
        ResetPress();
    }

    private void SendUp(Vector2 position)
    {
        if (upSent) return;
        upSent = true;
        Send<IPointerUpHandler>(upTarget, Data(position, pressFactor, Vector2.Zero, 0f),
            static (h, d) => h.OnPointerUp(d), nameof(IPointerUpHandler.OnPointerUp));
    }

    private void ResetPress()
    {
        pressing = false;
        dragging = false;
        pressHit = null;
        upTarget = null;
        clickTarget = null;
        pressTarget = null;
        dragTarget = null;
    }

    internal static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }

    /// <summary>
    /// Calls every active handler of the kind on the object; each one's error is reported on its own.
    /// </summary>
    private void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call, string what)
        where T : class
    {
        if (target is null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                engine.ReportComponentError(e, $"{c.GetType().Name}.{what}");
            }
        }
    }

    /// <summary>Remembers the last graphic under the point that takes taps: the walk goes bottom to top.</summary>
    private sealed class Raycaster : IUiVisitor
    {
        private Vector2 point;
        private float referenceScale;
        private Graphic? hit;

        public float HitFactor { get; private set; } = 1f;

        public void Begin(Vector2 canvasPoint, float scale)
        {
            point = canvasPoint;
            referenceScale = scale;
            hit = null;
            HitFactor = 1f;
        }

        public Graphic? End()
        {
            var result = hit;
            hit = null;
            return result;
        }

        public void Visit(in UiVisit visit)
        {
            if (!visit.Blocks || !visit.Graphic.RaycastTarget) return;
            // Canvases with their own reference resolution measure the same window point differently.
            var factor = referenceScale / visit.Canvas.ScaleFactor;
            var p = point * factor;
            if (!visit.Rect.Contains(p) || (visit.HasClip && !visit.Clip.Contains(p))) return;
            hit = visit.Graphic;
            HitFactor = factor;
        }
    }
}
