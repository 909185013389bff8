/*
 * Computes a flag's colour at one point, with u and v running from 0 to 1, from the flag number
 * alone.
 */
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>Bright flags of invented realms: stripes, a cross or a disc, in friendly colours.</summary>
internal static class FlagPainter
{
    private static readonly Color[] Palette =
    {
        new(255, 90, 95, 255), new(255, 179, 0, 255), new(46, 204, 113, 255), new(61, 139, 255, 255),
        new(176, 108, 255, 255), new(255, 255, 255, 255), new(27, 42, 73, 255), new(0, 188, 212, 255),
    };

    /// <summary>
    /// Patterns repeat every 4 flags and colours every 8, so flag 8 would look like flag 0.
    /// </summary>
    public const int Count = 8;

    public static Color Pixel(int flag, float u, float v)
    {
        // Flag 6 takes colours 6, 1 and 3 and draws a cross; a negative number would index outside
        // the palette.
        var a = Palette[flag % Palette.Length];
        var b = Palette[(flag + 3) % Palette.Length];
        var c = Palette[(flag + 5) % Palette.Length];
        return (flag % 4) switch
        {
            0 => v < 1f / 3f ? a : v < 2f / 3f ? b : c,
            1 => u < 1f / 3f ? a : u < 2f / 3f ? b : c,
            2 => MathF.Abs(u - 0.38f) < 0.08f || MathF.Abs(v - 0.5f) < 0.12f ? b : a,
            _ => (u - 0.5f) * (u - 0.5f) * 2.25f + (v - 0.5f) * (v - 0.5f) < 0.06f ? b : a,
        };
    }
}
