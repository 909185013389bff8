/*
 * Draws one frame of interface on each Draw call: the engine fills a reused list of draw items,
 * and each is scaled to window pixels, clipped if it asks for it, and drawn in list order, so
 * later items cover earlier ones. Images become sprites, plain or rounded rectangles, or pies.
 * Text goes through a layout kept per source graphic between frames. A frame counter stamps each
 * layout when used, and a periodic sweep drops those left idle.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>Draws the interface exactly as the engine's draw list describes it, in window pixels.</summary>
internal sealed class UiRenderer
{
    private readonly FontSet fonts;
    private readonly SpriteAtlas sprites;
    private readonly CutTextReport cuts;
    /// <summary>
    /// Serves as both the sweep interval and the idle limit, so a layout goes after 601 to 1200
    /// idle frames: last used in frame 599 it goes at sweep 1200, last used in frame 600 it stays
    /// until 1800.
    /// </summary>
    private const int ForgetAfterFrames = 600;
    private static readonly string EllipsisText = TextLayout.Ellipsis.ToString();

    // Room for the busiest screens from the start, so a screen with more pieces than any before it does not
    // grow them in the middle of play.
    private readonly List<UiDrawItem> items = new(512);
    /// <summary>
    /// Keyed by the graphic itself, so an entry keeps its graphic reachable until the sweep removes
    /// it.
    /// </summary>
    private readonly Dictionary<Graphic, LayoutEntry> layouts = new(256);
    private readonly List<Graphic> stale = new();
    /// <summary>
    /// Counts Draw calls, not time.
    /// </summary>
    private int frame;

    public UiRenderer(FontSet fonts, SpriteAtlas sprites, CutTextReport cuts)
    {
        this.fonts = fonts;
        this.sprites = sprites;
        this.cuts = cuts;
    }

    public void Draw(GameEngine engine)
    {
        // Runs before any label is stamped, so a label drawn every frame is one frame old here and
        // survives.
        ForgetUnusedLayouts();
        items.Clear();
        UiDrawList.Build(engine, items);
        foreach (var item in items)
        {
            // An alpha this low is below one step of an 8-bit channel (1/255 is about 0.0039).
            // DrawText makes the same test for text.
            if (item.Color.A <= 0.003f && item.Kind == UiDrawKind.Image) continue;
            var scale = item.ScaleFactor;
            var rect = new Rectangle(item.Rect.X * scale, item.Rect.Y * scale, item.Rect.Width * scale,
                item.Rect.Height * scale);
            if (item.HasClip)
                Raylib.BeginScissorMode((int)(item.ClipRect.X * scale), (int)(item.ClipRect.Y * scale),
                    (int)(item.ClipRect.Width * scale), (int)(item.ClipRect.Height * scale));
            if (item.Kind == UiDrawKind.Image) DrawImage(item, rect, scale);
            else DrawText(item, rect, scale);
            // The early returns in DrawImage and DrawText come back here, so a clip never leaks
            // into the next item.
            if (item.HasClip) Raylib.EndScissorMode();
        }
    }

    private void DrawImage(in UiDrawItem item, Rectangle rect, float scale)
    {
        if (item.ImageType == ImageType.Filled)
        {
            if (item.FillAmount <= 0f) return;
            if (item.FillMethod == FillMethod.Radial360)
            {
                DrawRadial(item, rect);
                return;
            }
            // Everything below works from the reduced rectangle, including the sprite's placement
            // and the limit on corner rounding.
            rect = CutFill(item, rect);
        }
        if (item.Sprite is { } sprite && sprites.TryDraw(sprite, rect, item.Color, item.PreserveAspect)) return;
        var radius = item.CornerRadius * scale;
        var shortSide = MathF.Min(rect.Width, rect.Height);
        var color = item.Color.ToRaylib();
        // Raylib wants roundness as a share of half the short side: radius 10 on a 100 by 40 box
        // gives 0.5, and radius 30 is capped at 1, a pill shape.
        if (radius <= 0.5f || shortSide <= 1f) Raylib.DrawRectangleRec(rect, color);
        else Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * radius / shortSide), 8, color);
    }

    /// <summary>
    /// Keeps the filled share of the rectangle, anchored at the fill origin. With X 10, width 200
    /// and a quarter filled from the right, the result is 50 wide at X 160. Any method but
    /// Horizontal cuts the height, from the bottom unless the origin is Top.
    /// </summary>
    private static Rectangle CutFill(in UiDrawItem item, Rectangle rect)
    {
        var amount = Math.Clamp(item.FillAmount, 0f, 1f);
        if (item.FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * amount;
            var x = item.FillOrigin == FillOrigin.Right ? rect.X + rect.Width - width : rect.X;
            return new Rectangle(x, rect.Y, width, rect.Height);
        }
        var height = rect.Height * amount;
        var y = item.FillOrigin == FillOrigin.Top ? rect.Y : rect.Y + rect.Height - height;
        return new Rectangle(rect.X, y, rect.Width, height);
    }

    /// <summary>A pie from twelve o'clock, for charge rings and round timers.</summary>
    private static void DrawRadial(in UiDrawItem item, Rectangle rect)
    {
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var sweep = 360f * Math.Clamp(item.FillAmount, 0f, 1f);
        // Raylib's angles start at three o'clock and turn clockwise on screen.
        var start = -90f;
        // A quarter fill runs from -90 to 0 clockwise, or from -90 to -180 the other way; the
        // latter is passed on as -180 to -90, smaller angle first.
        var end = item.FillClockwise ? start + sweep : start - sweep;
        Raylib.DrawCircleSector(centre, radius, MathF.Min(start, end), MathF.Max(start, end), 48,
            item.Color.ToRaylib());
    }

    private void DrawText(in UiDrawItem item, Rectangle rect, float scale)
    {
        if (string.IsNullOrEmpty(item.Text) || item.Color.A <= 0.003f) return;
        var layout = LayoutOf(item.Source);
        // Font sizes go in already scaled to pixels, matching the rectangle. Size, line height and
        // lines must be read after this call, since it may change them.
        var laidOut = layout.Update(item.Text, item.FontSize * scale, item.AutoShrinkMinSize * scale, rect.Width,
            rect.Height, item.Wrap, item.Bold, fonts);
        var size = layout.Size;
        var lineHeight = layout.LineHeight;
        var lines = layout.Lines;
        if (laidOut) cuts.Check(item.Text, layout, rect.Width, rect.Height);
        // Text taller than its rectangle makes the offset negative: centred text then spills
        // equally above and below, bottom-aligned text only above.
        var blockHeight = lines.Count * lineHeight;
        var (horizontal, vertical) = Split(item.Alignment);
        var top = vertical switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.Y + rect.Height - blockHeight,
        };
        var outline = item.OutlineWidth > 0f ? item.OutlineColor : (Engine.Rendering.Color?)null;
        var ellipsisWidth = fonts.Advance(TextLayout.Ellipsis, item.Bold) * size;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // Used only for alignment: at size 40 one pixel comes off. The ellipsis below is
            // placed from the full line.Width.
            var width = line.Width - size / 40f;
            var x = horizontal switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - width) / 2f,
                _ => rect.X + rect.Width - width,
            };
            // Centres the glyph size within the line height: size 20 in a line of 26 starts 3
            // pixels down.
            var at = new Vector2(x, top + i * lineHeight + (lineHeight - size) / 2f);
            fonts.DrawOutlined(item.Text, line.Start, line.Length, at, size, item.Color, outline,
                item.OutlineWidth * scale, item.Bold);
            // The ellipsis is not part of item.Text, so it is drawn separately, ending where the
            // line's measured width ends.
            if (line.Ellipsis)
                fonts.DrawOutlined(EllipsisText, 0, 1, at + new Vector2(line.Width - ellipsisWidth, 0f), size,
                    item.Color, outline, item.OutlineWidth * scale, item.Bold);
        }
    }

    /// <summary>The kept layout of a label, so an unchanged text is not laid out again every frame.</summary>
    private TextLayout LayoutOf(Graphic source)
    {
        if (!layouts.TryGetValue(source, out var entry))
        {
            entry = new LayoutEntry();
            layouts.Add(source, entry);
        }
        entry.LastFrame = frame;
        return entry.Layout;
    }

    /// <summary>Drops the layouts of labels that have not been drawn for a while (closed screens, destroyed ones).</summary>
    private void ForgetUnusedLayouts()
    {
        if (++frame % ForgetAfterFrames != 0) return;
        stale.Clear();
        foreach (var (source, entry) in layouts)
            if (frame - entry.LastFrame > ForgetAfterFrames) stale.Add(source);
        foreach (var source in stale) layouts.Remove(source);
    }

    /// <summary>
    /// A class, so LayoutOf can update the stamp without storing the entry in the dictionary again.
    /// </summary>
    private sealed class LayoutEntry
    {
        public readonly TextLayout Layout = new();
        public int LastFrame;
    }

    /// <summary>
    /// Gives 0 for left or top, 1 for the middle and 2 for right or bottom, as DrawText's switches
    /// expect; an unlisted value counts as bottom right.
    /// </summary>
    private static (int Horizontal, int Vertical) Split(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0, 0),
        TextAlignment.Top => (1, 0),
        TextAlignment.TopRight => (2, 0),
        TextAlignment.Left => (0, 1),
        TextAlignment.Center => (1, 1),
        TextAlignment.Right => (2, 1),
        TextAlignment.BottomLeft => (0, 2),
        TextAlignment.Bottom => (1, 2),
        _ => (2, 2),
    };
}
