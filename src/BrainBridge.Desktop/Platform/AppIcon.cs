using System.Numerics;

namespace BrainBridge.Desktop.Platform;

/// <summary>
/// The game's icon, drawn in code at any size: a bridge of the race's cells (start, question, answer, finish) on
/// two piers over turquoise water under the sky, on a rounded square. Shapes are distance fields, so every size
/// has smooth edges and nothing but this file is needed to make the picture.
/// </summary>
public static class AppIcon
{
    private static readonly Vector4 Sky = Rgb(0x8F, 0xD8, 0xFF);
    private static readonly Vector4 Water = Rgb(0x1F, 0xB2, 0xC2);
    private static readonly Vector4 WaterDeep = Rgb(0x15, 0x9A, 0xA8);
    private static readonly Vector4 Crest = Rgb(0xB8, 0xF4, 0xF0);
    private static readonly Vector4 Ink = Rgb(0x1B, 0x2A, 0x49);
    private static readonly Vector4 Pier = Rgb(0x4E, 0x61, 0x78);

    private static readonly Vector4[] Cells =
    {
        Rgb(0xFF, 0xD4, 0x5C), Rgb(0x8E, 0x6C, 0xFF), Rgb(0xFF, 0xF4, 0xDC), Rgb(0x3D, 0xDC, 0x84),
    };

    private static readonly float[] Piers = { 0.3f, 0.7f };

    private const float Horizon = 0.6f;

    /// <summary>The icon as rows of RGBA bytes, top row first, transparent outside its rounded square.</summary>
    public static byte[] Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var pixels = new byte[size * size * 4];
        // Distances are in icon units (the square is 1 wide); half a pixel of them is the edge's blur.
        var pixel = 1f / size;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
            var colour = Colour(p, pixel);
            var i = (y * size + x) * 4;
            pixels[i] = ToByte(colour.X);
            pixels[i + 1] = ToByte(colour.Y);
            pixels[i + 2] = ToByte(colour.Z);
            pixels[i + 3] = ToByte(colour.W);
        }
        return pixels;
    }

    private static Vector4 Colour(Vector2 p, float pixel)
    {
        var colour = p.Y < Horizon ? Sky : Vector4.Lerp(Water, WaterDeep, (p.Y - Horizon) / (1f - Horizon));
        // Two wave crests across the water.
        colour = Over(colour, Crest, Cover(Wave(p, 0.72f, 0.012f), pixel));
        colour = Over(colour, Crest, Cover(Wave(p, 0.86f, 0.010f), pixel) * 0.8f);
        // The piers stand in the water; the deck of four cells lies on them, outlined in ink.
        foreach (var x in Piers)
            colour = Over(colour, Pier, Cover(Box(p, new Vector2(x, 0.66f), new Vector2(0.05f, 0.12f), 0.02f), pixel));
        colour = Over(colour, Ink, Cover(Box(p, new Vector2(0.5f, 0.5f), new Vector2(0.42f, 0.085f), 0.05f), pixel));
        for (var c = 0; c < Cells.Length; c++)
        {
            var centre = new Vector2(0.1f + 0.1f + c * 0.2f, 0.5f);
            colour = Over(colour, Cells[c],
                Cover(Box(p, centre, new Vector2(0.082f, 0.062f), 0.035f), pixel));
        }
        // The rounded square the whole picture is cut to.
        colour.W *= Cover(Box(p, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), 0.2f), pixel);
        return colour;
    }

    /// <summary>Signed distance to a rounded box: negative inside.</summary>
    private static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>Distance to a gentle wave line across the icon at height <paramref name="y"/>.</summary>
    private static float Wave(Vector2 p, float y, float thickness) =>
        MathF.Abs(p.Y - (y + 0.015f * MathF.Sin(p.X * MathF.Tau * 2.5f))) - thickness;

    /// <summary>How much of the pixel a shape covers, from its distance.</summary>
    private static float Cover(float distance, float pixel) => Math.Clamp(0.5f - distance / pixel, 0f, 1f);

    private static Vector4 Over(Vector4 under, Vector4 top, float alpha) =>
        new(Vector3.Lerp(new Vector3(under.X, under.Y, under.Z), new Vector3(top.X, top.Y, top.Z), alpha), under.W);

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
