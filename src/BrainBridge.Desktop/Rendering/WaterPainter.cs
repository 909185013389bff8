using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// One frame of the sea: turquoise with a moving net of pale caustic lines. Every wave has a whole number of
/// periods across the tile and over the loop, so the tile repeats without seams and the loop without a jump.
/// </summary>
internal static class WaterPainter
{
    private static readonly (float R, float G, float B) Deep = (0.09f, 0.62f, 0.70f);
    private static readonly (float R, float G, float B) Shallow = (0.16f, 0.74f, 0.79f);
    private static readonly (float R, float G, float B) Crest = (0.80f, 0.97f, 0.96f);

    public static Color Pixel(int x, int y, float loop)
    {
        const float tau = MathF.PI * 2f;
        var u = x / 128f;
        var v = y / 128f;
        var t = loop * tau;
        var a = MathF.Sin(tau * (2f * u + v) + t) + 0.8f * MathF.Sin(tau * (-u + 2f * v) - 2f * t) +
                0.6f * MathF.Sin(tau * (3f * u - v) + t);
        var b = MathF.Sin(tau * (u + 3f * v) - t) + 0.7f * MathF.Sin(tau * (-2f * u + v) + 2f * t);
        var lines = MathF.Exp(-a * a * 5f) * 0.55f + MathF.Exp(-b * b * 8f) * 0.35f;
        var shade = 0.5f + 0.25f * (a + b) / 3f;
        shade = Math.Clamp(shade, 0f, 1f);
        var r = Lerp(Deep.R, Shallow.R, shade);
        var g = Lerp(Deep.G, Shallow.G, shade);
        var bl = Lerp(Deep.B, Shallow.B, shade);
        lines = Math.Clamp(lines, 0f, 1f);
        return new Color(
            ToByte(Lerp(r, Crest.R, lines)), ToByte(Lerp(g, Crest.G, lines)), ToByte(Lerp(bl, Crest.B, lines)),
            (byte)255);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static byte ToByte(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0f, 255f);
}
