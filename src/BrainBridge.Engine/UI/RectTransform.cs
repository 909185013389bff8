using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Placement of an interface element inside its parent's rectangle. All values are in reference pixels with
/// y growing downwards: anchor (0, 0) is the parent's top-left corner, (1, 1) its bottom-right; a pivot of (0, 0)
/// is the element's own top-left. The anchors mark a point or an area of the parent; <see cref="SizeDelta"/> is
/// the element's size minus that area and <see cref="AnchoredPosition"/> moves the pivot away from the anchor point
/// (the point inside the anchor area at the pivot's proportions).
/// <para>
/// The object's transform still matters: its local x/y add to the position and its local scale scales the
/// element and its children about the pivot, so position and scale tweens show and are hit-tested.
/// Rotation is not used by the interface.
/// </para>
/// An object under a canvas without this component fills its parent.
/// </summary>
public sealed class RectTransform : Behaviour
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The element's own size before any scale, as laid out in its parent now.</summary>
    public Vector2 Size => ComputeFrame().Local.Size;

    /// <summary>
    /// The pivot's position on the canvas. Setting it moves <see cref="AnchoredPosition"/> so the pivot lands there,
    /// which is how an element is sent towards a marker that lives elsewhere in the hierarchy.
    /// </summary>
    public Vector2 CanvasPosition
    {
        get => ComputeFrame().Origin;
        set
        {
            var parentScale = ParentFrame().Scale;
            var delta = value - CanvasPosition;
            AnchoredPosition += new Vector2(SafeDivide(delta.X, parentScale.X), SafeDivide(delta.Y, parentScale.Y));
        }
    }

    /// <summary>Gets the object's rect transform, adding one when it has none (screens are built in code).</summary>
    public static RectTransform Of(SceneObject obj) =>
        UiComponents.Get<RectTransform>(obj) ?? obj.AddComponent<RectTransform>();

    /// <summary>Creates an interface object with a rect transform under <paramref name="parent"/>.</summary>
    public static RectTransform Create(GameEngine engine, string name, Transform? parent = null) =>
        new SceneObject(engine, name, parent).AddComponent<RectTransform>();

    /// <summary>The element's rectangle on its canvas after every scale above and on it.</summary>
    public UiRect GetCanvasRect() => ComputeFrame().CanvasRect;

    public bool Contains(Vector2 canvasPoint) => GetCanvasRect().Contains(canvasPoint);

    public RectTransform SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        return this;
    }

    /// <summary>Fills the parent, leaving the given margins; the pivot stays where it was.</summary>
    public RectTransform Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2(left, top) + Pivot * SizeDelta;
        return this;
    }

    /// <summary>
    /// A fixed-size element whose anchor and pivot are the same point of parent and element: (0, 0) sticks its
    /// top-left corner to the parent's, (0.5, 0.5) centres it, (0.5, 1) sits it on the bottom edge.
    /// </summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    public RectTransform Center(Vector2 size, Vector2 offset = default) => Place(Middle, offset, size);

    /// <summary>Sets the unscaled size whatever the anchors are.</summary>
    public RectTransform SetSize(Vector2 size)
    {
        SizeDelta += size - Size;
        return this;
    }

    /// <summary>The unscaled size this element has inside a parent of the given size.</summary>
    internal Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    internal UiFrame ComputeFrame() => FrameOf(Transform, TopCanvas(Transform));

    private UiFrame ParentFrame()
    {
        var top = TopCanvas(Transform);
        if (top == Transform) return ComputeFrame();
        return Transform.Parent is null
            ? UiFrame.Root(Canvas.DefaultReferenceResolution)
            : FrameOf(Transform.Parent, top);
    }

    private static UiFrame FrameOf(Transform t, Transform? top)
    {
        if (t == top) return UiFrame.Root(UiComponents.Get<Canvas>(t.SceneObject)!.Size);
        var parent = t.Parent is null ? UiFrame.Root(Canvas.DefaultReferenceResolution) : FrameOf(t.Parent, top);
        return parent.Child(UiComponents.Get<RectTransform>(t.SceneObject), t);
    }

    /// <summary>The outermost canvas above (or on) the object: nested canvases draw as part of it.</summary>
    internal static Transform? TopCanvas(Transform t)
    {
        Transform? top = null;
        for (var p = t; p is not null; p = p.Parent)
            if (UiComponents.Get<Canvas>(p.SceneObject) is not null) top = p;
        return top;
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-8f ? 0f : a / b;
}
