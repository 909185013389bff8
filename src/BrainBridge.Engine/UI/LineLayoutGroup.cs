using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Lines children up along one axis, each at its own length along it; across, each child takes the group's inner
/// size or keeps its own. The horizontal and vertical groups differ only in the axis.
/// </summary>
public abstract class LineLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>True for a row (left to right), false for a column (top to bottom).</summary>
    protected abstract bool Horizontal { get; }

    /// <summary>Give every child the group's inner size across the line instead of its own.</summary>
    protected abstract bool ControlAcross { get; }

    protected override void Arrange(RectTransform own)
    {
        var size = own.Size;
        var measured = size;
        var padStart = Flip(new Vector2(Padding.Left, Padding.Top));
        var padTotal = Flip(new Vector2(Padding.Horizontal, Padding.Vertical));
        var inner = Flip(size).Y - padTotal.Y;
        var children = Transform.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            total += Flip(child.SizeIn(measured)).X;
            count++;
        }
        if (count > 1) total += Spacing * (count - 1);
        if (ResizeToContent)
        {
            own.SetSize(Flip(new Vector2(total + padTotal.X, Flip(size).Y)));
            size = own.Size;
        }
        var align = Flip(AlignmentFactor(ChildAlignment));
        var along = padStart.X + MathF.Max(0f, Flip(size).X - padTotal.X - total) * align.X;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            var childSize = Flip(child.SizeIn(measured));
            var across = ControlAcross ? inner : childSize.Y;
            var offset = padStart.Y + (inner - across) * align.Y;
            Put(child, Flip(new Vector2(along, offset)), Flip(new Vector2(childSize.X, across)));
            along += childSize.X + Spacing;
        }
    }

    // Along the line in X, across it in Y: a column swaps the two (the swap is its own inverse).
    private Vector2 Flip(Vector2 v) => Horizontal ? v : new Vector2(v.Y, v.X);
}
