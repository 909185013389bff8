using System.Numerics;
using BrainBridge.Engine.UI;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// DejaVu Sans, regular and bold, with the Latin, Cyrillic and symbol glyphs the game writes. Text is measured
/// from glyph widths read once at load and drawn from runs of a string, so labels cost no copies a frame.
/// </summary>
internal sealed unsafe class FontSet : IDisposable, ITextMetrics
{
    private const int BaseSize = 60;
    private readonly Font regular;
    private readonly Font bold;
    private readonly Dictionary<int, float> regularAdvances;
    private readonly Dictionary<int, float> boldAdvances;
    private int[] codepoints = new int[256];

    /// <summary>Makes the fonts from their rasterised glyphs (<see cref="Rasterize"/>), on the drawing thread.
    /// </summary>
    public FontSet((FontImages Regular, FontImages Bold) images)
    {
        regular = images.Regular.Upload();
        bold = images.Bold.Upload();
        regularAdvances = Advances(regular);
        boldAdvances = Advances(bold);
    }

    /// <summary>The glyphs of both fonts, rasterised without the graphics driver, so on any thread.</summary>
    public static (FontImages Regular, FontImages Bold) Rasterize(string fontsDirectory)
    {
        var wanted = Codepoints();
        var regular = FontImages.Rasterize(Path.Combine(fontsDirectory, "DejaVuSans.ttf"), BaseSize, wanted);
        try
        {
            return (regular, FontImages.Rasterize(Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf"), BaseSize,
                wanted));
        }
        catch
        {
            regular.Dispose();
            throw;
        }
    }

    /// <summary>Width of a character at size 1 with the gap after it (a fortieth of the size, as drawn).</summary>
    public float Advance(char c, bool isBold)
    {
        var table = isBold ? boldAdvances : regularAdvances;
        return table.TryGetValue(c, out var advance) ? advance : table['?'];
    }

    public Vector2 Measure(string text, float size, bool isBold) => Measure(text, 0, text.Length, size, isBold);

    public Vector2 Measure(string text, int start, int length, float size, bool isBold)
    {
        var width = 0f;
        for (var i = start; i < start + length; i++) width += Advance(text[i], isBold);
        return new Vector2(MathF.Max(0f, width * size - Spacing(size)), size);
    }

    public void Draw(string text, Vector2 position, float size, EngineColor color, bool isBold) =>
        Draw(text, 0, text.Length, position, size, color, isBold);

    public void Draw(string text, int start, int length, Vector2 position, float size, EngineColor color,
        bool isBold)
    {
        var count = ToCodepoints(text, start, length);
        if (count == 0) return;
        fixed (int* points = codepoints)
            Raylib.DrawTextCodepoints(isBold ? bold : regular, points, count, position, size, Spacing(size),
                color.ToRaylib());
    }

    /// <summary>Text with an outline made of offset copies, for labels over busy backgrounds.</summary>
    public void DrawOutlined(string text, int start, int length, Vector2 position, float size, EngineColor color,
        EngineColor? outline, float outlineWidth, bool isBold)
    {
        if (outline is { } o && outlineWidth > 0.5f && o.A > 0f)
        {
            var w = MathF.Min(outlineWidth, 6f);
            for (var k = 0; k < 8; k++)
            {
                var angle = k * MathF.PI / 4f;
                Draw(text, start, length, position + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w, size, o,
                    isBold);
            }
        }
        Draw(text, start, length, position, size, color, isBold);
    }

    public void DrawCentred(string text, Vector2 centre, float size, EngineColor color, EngineColor? outline,
        float outlineWidth, bool bold)
    {
        var measure = Measure(text, size, bold);
        DrawOutlined(text, 0, text.Length, centre - measure / 2f, size, color, outline, outlineWidth, bold);
    }

    public void Dispose()
    {
        Raylib.UnloadFont(regular);
        Raylib.UnloadFont(bold);
    }

    private static float Spacing(float size) => size / 40f;

    /// <summary>Fills the codepoint buffer from a run of the text, joining surrogate pairs.</summary>
    private int ToCodepoints(string text, int start, int length)
    {
        if (codepoints.Length < length) codepoints = new int[Math.Max(length, codepoints.Length * 2)];
        var count = 0;
        for (var i = start; i < start + length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < start + length && char.IsLowSurrogate(text[i + 1]))
                codepoints[count++] = char.ConvertToUtf32(c, text[++i]);
            else codepoints[count++] = c;
        }
        return count;
    }

    /// <summary>Each glyph's width at size 1, measured the way the drawing advances, plus the gap after it.</summary>
    private static Dictionary<int, float> Advances(Font font)
    {
        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
            advances[glyph.Value] = advance / font.BaseSize + Spacing(1f);
        }
        if (!advances.ContainsKey('?')) advances['?'] = 0.5f;
        return advances;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c < 0x7F; c++) list.Add(c);
        for (var c = 0xA0; c < 0x100; c++) list.Add(c);
        for (var c = 0x400; c < 0x460; c++) list.Add(c);
        list.AddRange(new[]
        {
            0x2013, 0x2014, 0x2026, 0x00AB, 0x00BB, 0x201C, 0x201D, 0x201E, 0x2116, 0x2190, 0x2192, 0x2191, 0x2193,
            0x2605, 0x2606, 0x2713, 0x2714, 0x2717, 0x2718, 0x25B6, 0x23F8, 0x2744, 0x26A1, 0x2665, 0x00D7, 0x2212,
        });
        return list.Distinct().ToArray();
    }
}
