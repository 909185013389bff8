/*
 * Converts engine colours for drawing: ToRaylib adds a half so the byte cast rounds (0.5 gives
 * 128) and clamps overflow, while Rgb drops alpha and keeps the floats unclamped.
 */
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Desktop.Rendering;

/// <summary>Engine values to Raylib values.</summary>
internal static class Convert
{
    public static Raylib_cs.Color ToRaylib(this Color c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.G * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.A * 255f + 0.5f, 0f, 255f));

    public static System.Numerics.Vector3 Rgb(this Color c) => new(c.R, c.G, c.B);
}
