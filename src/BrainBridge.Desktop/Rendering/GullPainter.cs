using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>A gull seen from below: two swept wings, wings up or level by variant.</summary>
internal static class GullPainter
{
    public static Color Pixel(int variant, float u, float v)
    {
        var lift = variant % 2 == 0 ? 0.55f : 0.2f;
        var x = MathF.Abs(u - 0.5f) * 2f;
        // The wing's centre line rises towards the tips, then droops at the very end.
        var wing = 0.55f - lift * x + 0.35f * x * x;
        var thickness = 0.16f * (1f - x) + 0.04f;
        var inside = x < 0.98f && MathF.Abs(v - wing) < thickness;
        var body = x < 0.1f && v > 0.4f && v < 0.75f;
        if (!inside && !body) return Color.Blank;
        var tip = x > 0.8f;
        return tip ? new Color(60, 66, 80, 255) : new Color(250, 250, 252, 255);
    }
}
