using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Places the active children of its object, each frame in LateUpdate (so the frame is drawn laid out) or at once
/// through <see cref="LayoutNow"/>. Children are pinned to the group's top-left corner and keep their pivots, so
/// scale effects on them still play about their own centres. Child groups are laid out first, so a list of
/// rows that grow with their content comes out right in one pass.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding { get; set; }

    /// <summary>How the block of children sits in the space left over.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Grow or shrink the group's own rectangle along the layout direction to fit its children.</summary>
    public bool ResizeToContent { get; set; }

    public void LayoutNow()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveSelf && UiComponents.Get<LayoutGroup>(child) is { IsActiveAndEnabled: true } nested)
                nested.LayoutNow();
        }
        Arrange(RectTransform.Of(SceneObject));
    }

    protected internal override void LateUpdate() => LayoutNow();

    protected abstract void Arrange(RectTransform own);

    /// <summary>The children that take part, in order: active ones with a rect transform.</summary>
    protected static RectTransform? LaidOutChild(Transform child) =>
        child.SceneObject.ActiveSelf ? UiComponents.Get<RectTransform>(child.SceneObject) : null;

    /// <summary>
    /// Puts a child's top-left corner at <paramref name="topLeft"/> of the group with the given size.
    /// </summary>
    protected static void Put(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = topLeft + child.Pivot * size;
    }

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom.</summary>
    protected static Vector2 AlignmentFactor(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => new Vector2(0f, 0f),
        TextAlignment.Top => new Vector2(0.5f, 0f),
        TextAlignment.TopRight => new Vector2(1f, 0f),
        TextAlignment.Left => new Vector2(0f, 0.5f),
        TextAlignment.Center => new Vector2(0.5f, 0.5f),
        TextAlignment.Right => new Vector2(1f, 0.5f),
        TextAlignment.BottomLeft => new Vector2(0f, 1f),
        TextAlignment.Bottom => new Vector2(0.5f, 1f),
        _ => new Vector2(1f, 1f),
    };
}
