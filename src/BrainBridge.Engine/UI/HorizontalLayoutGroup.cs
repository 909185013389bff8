/*
 * Totals the children's widths and gaps, optionally takes that total as its own width, then walks
 * the same children again with a running x.
 */
using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>Lines children up left to right, each at its own width.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Give every child the group's inner height instead of its own.</summary>
    public bool ControlChildHeight { get; set; } = true;

    protected override void Arrange(RectTransform own)
    {
        var size = own.Size;
        // Kept from before the resize so that both passes measure children against the same size;
        // otherwise a width that depends on the parent could differ from the one in the total.
        var measured = size;
        var innerHeight = size.Y - Padding.Vertical;
        var children = Transform.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            total += child.SizeIn(measured).X;
            count++;
        }
        if (count > 1) total += Spacing * (count - 1);
        if (ResizeToContent)
        {
            own.SetSize(new Vector2(total + Padding.Horizontal, size.Y));
            size = own.Size;
        }
        var align = AlignmentFactor(ChildAlignment);
        // Children wider together than the inner width start at the left padding and run over the
        // right.
        var x = Padding.Left + MathF.Max(0f, size.X - Padding.Horizontal - total) * align.X;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            var childSize = child.SizeIn(measured);
            var height = ControlChildHeight ? innerHeight : childSize.Y;
            // Zero when the height is controlled; a taller child gives a negative offset, which is
            // not clamped.
            var y = Padding.Top + (innerHeight - height) * align.Y;
            Put(child, new Vector2(x, y), new Vector2(childSize.X, height));
            x += childSize.X + Spacing;
        }
    }
}
