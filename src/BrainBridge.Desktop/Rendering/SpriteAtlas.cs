using System.Numerics;
using BrainBridge.Engine.Rendering;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Named pictures as the game describes them (<see cref="RenderSettings.Pictures"/>): a coloured badge with a
/// symbol, or a portrait of a look once it has been photographed.
/// </summary>
internal sealed class SpriteAtlas
{
    private readonly FontSet fonts;
    private readonly RenderSettings settings;
    private readonly PortraitAtlas? portraits;

    /// <summary>Each picture's description, asked for the first time it is drawn.</summary>
    private readonly Dictionary<string, PictureDescription> described = new(StringComparer.Ordinal);

    public SpriteAtlas(FontSet fonts, RenderSettings settings, PortraitAtlas? portraits = null)
    {
        this.fonts = fonts;
        this.settings = settings;
        this.portraits = portraits;
    }

    public bool TryDraw(string name, Rectangle rect, EngineColor tint, bool preserveAspect)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (!described.TryGetValue(name, out var picture))
        {
            if (settings.Pictures is not { } describe) return false;
            described[name] = picture = describe(name);
        }
        // A portrait once it has been rendered; the badge until then.
        if (picture.Portrait is { } look && portraits?.TryDraw(name, look, rect, tint) == true) return true;
        var size = MathF.Min(rect.Width, rect.Height);
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var symbol = picture.Symbol;
        var color = picture.Background * tint;
        Raylib.DrawCircleV(centre, size / 2f, (color * 0.75f).WithAlpha(color.A).ToRaylib());
        Raylib.DrawCircleV(centre, size / 2f * 0.86f, color.ToRaylib());
        fonts.DrawCentred(symbol, centre, size * 0.5f, EngineColor.White.WithAlpha(tint.A), null, 0f, bold: true);
        return true;
    }
}
