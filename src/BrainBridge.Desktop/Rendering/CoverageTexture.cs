using System.Runtime.InteropServices;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// A font atlas kept as one byte a texel. Raylib's atlas is white everywhere with each glyph's coverage as alpha,
/// two bytes a texel; the coverage alone holds the same picture, and the driver shows it as white with that alpha
/// when told to read the one channel as alpha. That halves the atlas in memory and the upload at start. Where the
/// driver cannot be told (its function is not found), the atlas goes up in raylib's own two-byte form.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2DTarget = 0x0DE1;
    private const int TextureSwizzleR = 0x8E42;
    private const int One = 1;
    private const int Red = 0x1903;

    /// <summary>
    /// Turns a white-with-alpha atlas into its coverage, one byte a texel, in the atlas's own memory (which
    /// raylib still frees); false, with the atlas untouched, when it is not white everywhere.
    /// </summary>
    public static bool KeepCoverageOnly(ref Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return false;
        var texels = atlas.Width * atlas.Height;
        var data = (byte*)atlas.Data;
        for (var i = 0; i < texels; i++)
            if (data[2 * i] != 255) return false;
        // Each byte moves to a place no later than its own, so nothing is read after it is written over.
        for (var i = 0; i < texels; i++) data[i] = data[2 * i + 1];
        atlas.Format = PixelFormat.UncompressedGrayscale;
        return true;
    }

    /// <summary>Raylib's own two-byte form of a coverage image, white with the coverage as alpha; free it with
    /// <see cref="Free"/>.</summary>
    public static Image ToWhiteAlpha(Image coverage)
    {
        var texels = coverage.Width * coverage.Height;
        var source = (byte*)coverage.Data;
        var white = (byte*)NativeMemory.Alloc((nuint)(2 * texels));
        for (var i = 0; i < texels; i++)
        {
            white[2 * i] = 255;
            white[2 * i + 1] = source[i];
        }
        return coverage with { Data = white, Format = PixelFormat.UncompressedGrayAlpha };
    }

    /// <summary>Frees an image made by <see cref="ToWhiteAlpha"/>.</summary>
    public static void Free(Image coverage) => NativeMemory.Free(coverage.Data);

    /// <summary>Uploads the coverage so it draws as white with that alpha; false (nothing uploaded) where the
    /// driver cannot be told to.</summary>
    public static bool TryUpload(Image coverage, out Texture2D texture)
    {
        texture = default;
        var set = TexParameter();
        if (set == null) return false;
        texture = Raylib.LoadTextureFromImage(coverage);
        Rlgl.EnableTexture(texture.Id);
        // Red, green and blue read as one; alpha reads the coverage.
        set(Texture2DTarget, TextureSwizzleR, One);
        set(Texture2DTarget, TextureSwizzleR + 1, One);
        set(Texture2DTarget, TextureSwizzleR + 2, One);
        set(Texture2DTarget, TextureSwizzleR + 3, Red);
        Rlgl.DisableTexture();
        return true;
    }

    private static delegate* unmanaged<int, int, int, void> texParameter;
    private static bool looked;

    /// <summary>OpenGL's glTexParameteri, through the pointer raylib loaded for it.</summary>
    private static delegate* unmanaged<int, int, int, void> TexParameter()
    {
        if (looked) return texParameter;
        looked = true;
        texParameter = (delegate* unmanaged<int, int, int, void>)RaylibGl.Function("glTexParameteri");
        return texParameter;
    }
}
