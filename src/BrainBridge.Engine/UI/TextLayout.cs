namespace BrainBridge.Engine.UI;

/// <summary>
/// Where a label's text goes in its box: broken into lines at spaces (a word wider than the box at any character),
/// shrunk step by step down to the label's smallest size until it fits, and cut with an ellipsis when even that is
/// too big. The result is kept until the text, its sizes or its box change, so an unchanged label costs nothing a
/// frame; and a layout reads only as much text as the box can show, so a huge text costs no more than a full box.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Height of a line as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>Each shrinking step scales the size by this much.</summary>
    public const float ShrinkStep = 0.92f;

    /// <summary>The character drawn after a text cut short.</summary>
    public const char Ellipsis = '…';

    /// <summary>A label that may not shrink runs on past its box by at most this many box widths.</summary>
    private const float OverrunWidths = 2f;

    private readonly List<TextLine> lines = new();
    private string text = "";
    private float fontSize = float.NaN;
    private float minSize;
    private float width;
    private float height;
    private bool wrap;
    private bool bold;
    private ITextMetrics? metrics;

    /// <summary>The font size the text is drawn at, after any shrinking.</summary>
    public float Size { get; private set; }

    public float LineHeight => Size * LineSpacing;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Whether some of the text did not fit and is not shown.</summary>
    public bool Clipped { get; private set; }

    /// <summary>Characters the last layout read, re-reads included: the work it did.</summary>
    public int CharactersRead { get; private set; }

    /// <summary>
    /// Lays the text out in a box of <paramref name="boxWidth"/> by <paramref name="boxHeight"/> (the units of
    /// the font size), unless nothing changed since the last call. A <paramref name="shrinkTo"/> above 0 lets the
    /// size go down to it and cuts what still does not fit; without it the text keeps its size and shows the lines
    /// that reach into the box. Returns whether it laid the text out anew.
    /// </summary>
    public bool Update(string value, float size, float shrinkTo, float boxWidth, float boxHeight, bool wrapLines,
        bool isBold, ITextMetrics fontMetrics)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(fontMetrics);
        if (ReferenceEquals(value, text) && size == fontSize && shrinkTo == minSize && boxWidth == width &&
            boxHeight == height && wrapLines == wrap && isBold == bold && ReferenceEquals(fontMetrics, metrics))
            return false;
        text = value;
        fontSize = size;
        minSize = shrinkTo;
        width = boxWidth;
        height = boxHeight;
        wrap = wrapLines;
        bold = isBold;
        metrics = fontMetrics;
        CharactersRead = 0;
        Layout();
        return true;
    }

    private bool Shrinks => minSize > 0f;

    private void Layout()
    {
        if (!(fontSize > 0f) || !(width > 0f) || !(height > 0f))
        {
            // Nothing can show in an empty box or at no size.
            lines.Clear();
            Size = Math.Max(fontSize, 0f);
            Clipped = text.Length > 0;
            return;
        }
        var current = fontSize;
        var smallest = Shrinks ? Math.Min(minSize, current) : current;
        while (true)
        {
            var lineHeight = current * LineSpacing;
            // A label that may shrink must fit whole lines; one that may not shows every line reaching the box.
            var maxLines = Shrinks
                ? Math.Max(1, (int)MathF.Floor(height / lineHeight + 1e-4f))
                : Math.Max(1, (int)MathF.Ceiling(height / lineHeight - 1e-4f));
            if (Fill(current, smallest, maxLines) || current <= smallest) break;
            current = MathF.Max(smallest, current * ShrinkStep);
        }
        Size = current;
        if (Clipped && Shrinks) EndWithEllipsis(width / current);
        for (var i = 0; i < lines.Count; i++) lines[i] = lines[i] with { Width = lines[i].Width * current };
    }

    /// <summary>
    /// Fills up to <paramref name="maxLines"/> lines at that size, widths at size 1; false when the text does not
    /// fit, so a smaller size should be tried.
    /// </summary>
    private bool Fill(float size, float smallest, int maxLines)
    {
        lines.Clear();
        Clipped = false;
        var maxWidth = width / size;
        // Past this width a line can never be shown, whatever the size, so the rest of it is not read.
        var readLimit = width / smallest * (Shrinks ? 1f : OverrunWidths);
        var position = 0;
        var widest = 0f;
        while (position < text.Length || lines.Count == 0)
        {
            if (lines.Count == maxLines)
            {
                Clipped = true;
                return false;
            }
            position = NextLine(position, maxWidth, readLimit);
            widest = MathF.Max(widest, lines[^1].Width);
            if (Clipped) return false;
        }
        return widest <= maxWidth * 1.0001f;
    }

    /// <summary>Adds the line that starts at <paramref name="start"/>; returns where the next one starts.</summary>
    private int NextLine(int start, float maxWidth, float readLimit)
    {
        var lineWidth = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        var i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            CharactersRead++;
            var c = text[i];
            var advance = metrics!.Advance(c, bold);
            if (wrap && lineWidth + advance > maxWidth && i > start)
            {
                if (c == ' ') return Add(start, i, lineWidth, i + 1);
                if (lastSpace > start) return Add(start, lastSpace, widthAtSpace, lastSpace + 1);
                // One word wider than the box: it breaks where it reaches the edge.
                return Add(start, i, lineWidth, i);
            }
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = lineWidth;
            }
            lineWidth += advance;
            if (!wrap && lineWidth > readLimit)
            {
                Clipped = true;
                return Add(start, i + 1, lineWidth, text.Length);
            }
        }
        return Add(start, i, lineWidth, i < text.Length ? i + 1 : i);
    }

    private int Add(int start, int end, float lineWidth, int next)
    {
        lines.Add(new TextLine(start, end - start, lineWidth, false));
        return next;
    }

    /// <summary>Shortens the last line until an ellipsis fits after it within the box.</summary>
    private void EndWithEllipsis(float maxWidth)
    {
        var last = lines[^1];
        var length = last.Length;
        var lineWidth = last.Width;
        var ellipsis = metrics!.Advance(Ellipsis, bold);
        while (length > 0 && (lineWidth + ellipsis > maxWidth || text[last.Start + length - 1] == ' '))
        {
            length--;
            lineWidth -= metrics.Advance(text[last.Start + length], bold);
        }
        lines[^1] = new TextLine(last.Start, length, MathF.Max(0f, lineWidth) + ellipsis, true);
    }
}
