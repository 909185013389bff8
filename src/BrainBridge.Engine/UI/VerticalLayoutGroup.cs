/*
 * Lays out a column in two passes over the children that LaidOutChild accepts. The first sums
 * their heights and the gaps, and may resize the group to fit. The second places them downwards
 * from a start offset set by the alignment.
 */
using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>Stacks children top to bottom, each at its own height.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Give every child the group's inner width instead of its own.</summary>
    public bool ControlChildWidth { get; set; } = true;

    protected override void Arrange(RectTransform own)
    {
        var size = own.Size;
        // Both passes size children against this first size, so resizing the group below cannot
        // change heights already summed.
        var measured = size;
        var innerWidth = size.X - Padding.Horizontal;
        var children = Transform.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            total += child.SizeIn(measured).Y;
            count++;
        }
        if (count > 1) total += Spacing * (count - 1);
        if (ResizeToContent)
        {
            own.SetSize(new Vector2(size.X, total + Padding.Vertical));
            size = own.Size;
        }
        var align = AlignmentFactor(ChildAlignment);
        // Free height is shared by alignment: size 150, vertical padding 20 and total 90 leave 40,
        // so a factor of 0.5 starts 20 below the top padding. Overflow counts as zero.
        var y = Padding.Top + MathF.Max(0f, size.Y - Padding.Vertical - total) * align.Y;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            var childSize = child.SizeIn(measured);
            var width = ControlChildWidth ? innerWidth : childSize.X;
            var x = Padding.Left + (innerWidth - width) * align.X;
            Put(child, new Vector2(x, y), new Vector2(width, childSize.Y));
            y += childSize.Y + Spacing;
        }
    }
}
