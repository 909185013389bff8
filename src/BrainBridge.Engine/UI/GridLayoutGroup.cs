/*
 * Counts the children that LaidOutChild accepts, derives columns, rows and block size from that
 * count, then places each child by its running index. Both passes must accept the same children,
 * or the cells no longer match the block that was aligned.
 */
using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>Places children in rows of equal cells, left to right and then down, as in the character shop.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200f, 200f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row; 0 fits as many as the inner width holds (at least one).</summary>
    public int Columns { get; set; }

    protected override void Arrange(RectTransform own)
    {
        var size = own.Size;
        var innerWidth = size.X - Padding.Horizontal;
        var children = Transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            if (LaidOutChild(children[i]) is not null) count++;
        // A row has one gap fewer than cells, so one spacing is added before dividing: inner width
        // 620, cells 200 and gap 10 give 630 / 210 = 3.
        var columns = Columns > 0
            ? Columns
            : Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X) / MathF.Max(1f, CellSize.X + Spacing.X)));
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, and no children give 0.
        var rows = (count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, Math.Max(count, 1));
        var blockWidth = usedColumns * CellSize.X + (usedColumns - 1) * Spacing.X;
        var blockHeight = rows == 0 ? 0f : rows * CellSize.Y + (rows - 1) * Spacing.Y;
        if (ResizeToContent)
        {
            own.SetSize(new Vector2(size.X, blockHeight + Padding.Vertical));
            size = own.Size;
        }
        var align = AlignmentFactor(ChildAlignment);
        // A block larger than the inner area leaves no slack, so it starts at the padding and
        // overflows right or down.
        var left = Padding.Left + MathF.Max(0f, innerWidth - blockWidth) * align.X;
        var top = Padding.Top + MathF.Max(0f, size.Y - Padding.Vertical - blockHeight) * align.Y;
        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOutChild(children[i]) is not { } child) continue;
            var column = index % columns;
            var row = index / columns;
            var at = new Vector2(left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y));
            Put(child, at, CellSize);
            index++;
        }
    }
}
