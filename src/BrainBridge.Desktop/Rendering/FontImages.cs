using BrainBridge.Engine.Rendering;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// A font's glyphs rasterised and packed into one atlas image, before anything goes to the graphics driver:
/// that part is plain CPU work, so it can be done on a worker while the window opens. <see cref="Upload"/> then
/// makes the font on the drawing thread.
/// </summary>
internal sealed unsafe class FontImages : IDisposable
{
    /// <summary>Pixels left round each glyph in the atlas, as raylib leaves them for its own fonts.</summary>
    private const int GlyphPadding = 4;

    private readonly int size;
    private readonly int count;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;

    private FontImages(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        this.size = size;
        this.count = count;
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>Rasterises the <paramref name="codepoints"/> of the TrueType file at <paramref name="size"/>.</summary>
    public static FontImages Rasterize(string path, int size, int[] codepoints)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"The font {path} is missing from the game's content.");
        // The window library trusts the file and crashes on a damaged one, so it is looked at first.
        if (FontFile.Problem(path) is { } problem)
            throw new InvalidDataException($"The font {path} cannot be used: {problem}. Reinstall the game.");
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs is null) throw new InvalidDataException($"The font {path} could not be read.");
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // The glyphs live in the atlas from here on; their separate bitmaps are not kept.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        // One byte a texel from here: the glyphs' coverage (see CoverageTexture).
        CoverageTexture.KeepCoverageOnly(ref atlas);
        return new FontImages(size, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>The font with its atlas as a texture; the font owns the glyph tables from here on.</summary>
    public Font Upload()
    {
        if (glyphs is null) throw new ObjectDisposedException(nameof(FontImages));
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = GlyphPadding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = UploadAtlas(),
        };
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    private Texture2D UploadAtlas()
    {
        if (atlas.Format != PixelFormat.UncompressedGrayscale) return Raylib.LoadTextureFromImage(atlas);
        if (CoverageTexture.TryUpload(atlas, out var texture)) return texture;
        var white = CoverageTexture.ToWhiteAlpha(atlas);
        texture = Raylib.LoadTextureFromImage(white);
        CoverageTexture.Free(white);
        return texture;
    }

    /// <summary>Frees what was never uploaded.</summary>
    public void Dispose()
    {
        if (glyphs is null) return;
        Raylib.UnloadFontData(glyphs, count);
        Raylib.MemFree(recs);
        Raylib.UnloadImage(atlas);
        glyphs = null;
    }
}
