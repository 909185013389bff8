using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The scenery's pictures, painted in code the first time a name is asked for, so no image files ship: the
/// sea's flip-book (each frame its own tiling texture, so a frame can repeat across the whole sea), flags, foam
/// and gulls. Unknown names give nothing and the caller draws the plain colour.
/// </summary>
internal sealed class ProceduralTextures : IDisposable
{
    public const string WaterSheet = "water_sheet";
    public const int WaterTiles = 4;

    private const int WaterSize = 128;

    private readonly Dictionary<string, Texture2D[]> cache = new();

    /// <summary>The frames of the named picture (one for a still picture), or null for a name not known.</summary>
    public Texture2D[]? Get(string name)
    {
        if (cache.TryGetValue(name, out var frames)) return frames;
        frames = Paint(name);
        if (frames is not null) cache[name] = frames;
        return frames;
    }

    private static Texture2D[]? Paint(string name)
    {
        if (name == WaterSheet)
        {
            var count = WaterTiles * WaterTiles;
            var result = new Texture2D[count];
            for (var i = 0; i < count; i++)
                result[i] = Upload(WaterSize, WaterSize, (x, y) => WaterPainter.Pixel(x, y, i / (float)count), true);
            return result;
        }
        if (name.StartsWith("flag_", StringComparison.Ordinal) && int.TryParse(name[5..], out var flag))
            return new[] { Upload(96, 64, (x, y) => FlagPainter.Pixel(flag, x / 96f, y / 64f), false) };
        if (name.StartsWith("foam_", StringComparison.Ordinal) && int.TryParse(name[5..], out var foam))
            return new[] { Upload(64, 64, (x, y) => FoamPainter.Pixel(foam, x / 64f, y / 64f), false) };
        if (name.StartsWith("gull_", StringComparison.Ordinal) && int.TryParse(name[5..], out var gull))
            return new[] { Upload(64, 32, (x, y) => GullPainter.Pixel(gull, x / 64f, y / 32f), false) };
        return null;
    }

    private static unsafe Texture2D Upload(int width, int height, Func<int, int, Color> pixel, bool tiles)
    {
        var image = Raylib.GenImageColor(width, height, Color.Blank);
        var data = (Color*)image.Data;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            data[y * width + x] = pixel(x, y);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (tiles)
        {
            // Far ripples shrink to a few pixels: the smaller copies keep them from shimmering.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        }
        else
        {
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var frames in cache.Values)
        foreach (var texture in frames)
            Raylib.UnloadTexture(texture);
        cache.Clear();
    }
}
