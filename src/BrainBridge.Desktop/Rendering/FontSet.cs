using System.Numerics;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>DejaVu Sans, regular and bold, with the Latin, Cyrillic and symbol glyphs the game writes.</summary>
internal sealed class FontSet : IDisposable
{
    private const int BaseSize = 72;
    private readonly Font regular;
    private readonly Font bold;
    private readonly List<string> lines = new();

    public FontSet(string fontsDirectory)
    {
        var codepoints = Codepoints();
        regular = Load(Path.Combine(fontsDirectory, "DejaVuSans.ttf"), codepoints);
        bold = Load(Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf"), codepoints);
    }

    public Vector2 Measure(string text, float size, bool isBold) =>
        Raylib.MeasureTextEx(isBold ? bold : regular, text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, EngineColor color, bool isBold) =>
        Raylib.DrawTextEx(isBold ? bold : regular, text, position, size, Spacing(size), color.ToRaylib());

    /// <summary>Text with an outline made of offset copies, for labels over busy backgrounds.</summary>
    public void DrawOutlined(string text, Vector2 position, float size, EngineColor color, EngineColor? outline,
        float outlineWidth, bool isBold)
    {
        if (outline is { } o && outlineWidth > 0.5f && o.A > 0f)
        {
            var w = MathF.Min(outlineWidth, 6f);
            for (var k = 0; k < 8; k++)
            {
                var angle = k * MathF.PI / 4f;
                Draw(text, position + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w, size, o, isBold);
            }
        }
        Draw(text, position, size, color, isBold);
    }

    public void DrawCentred(string text, Vector2 centre, float size, EngineColor color, EngineColor? outline,
        float outlineWidth, bool bold)
    {
        var measure = Measure(text, size, bold);
        DrawOutlined(text, centre - measure / 2f, size, color, outline, outlineWidth, bold);
    }

    /// <summary>Splits text into lines that fit <paramref name="maxWidth"/>, breaking at spaces.</summary>
    public IReadOnlyList<string> Wrap(string text, float size, bool isBold, float maxWidth)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Measure(candidate, size, isBold).X > maxWidth)
                {
                    lines.Add(current);
                    current = word;
                }
                else current = candidate;
            }
            lines.Add(current);
        }
        return lines;
    }

    public void Dispose()
    {
        Raylib.UnloadFont(regular);
        Raylib.UnloadFont(bold);
    }

    private static float Spacing(float size) => size / 40f;

    private static Font Load(string path, int[] codepoints)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"The font {path} is missing from the game's content.");
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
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
