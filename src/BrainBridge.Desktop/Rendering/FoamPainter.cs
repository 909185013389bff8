using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>Soft white patches of foam lying on the sea, each a different cluster of blobs.</summary>
internal static class FoamPainter
{
    public static Color Pixel(int variant, float u, float v)
    {
        var alpha = 0f;
        for (var i = 0; i < 5; i++)
        {
            // Blob centres and sizes drawn from the variant, fixed for each picture.
            var seed = variant * 7 + i * 3;
            var cx = 0.3f + 0.4f * Hash(seed);
            var cy = 0.3f + 0.4f * Hash(seed + 1);
            var r = 0.1f + 0.12f * Hash(seed + 2);
            var d = MathF.Sqrt((u - cx) * (u - cx) + (v - cy) * (v - cy));
            alpha = MathF.Max(alpha, Math.Clamp(1f - d / r, 0f, 1f));
        }
        alpha = MathF.Min(1f, alpha * 1.6f) * 0.55f;
        return new Color((byte)235, (byte)252, (byte)250, (byte)(alpha * 255f));
    }

    private static float Hash(int n)
    {
        var x = (uint)n * 2654435761u;
        x ^= x >> 13;
        x *= 1274126177u;
        return (x & 0xFFFF) / 65535f;
    }
}
