using System.Numerics;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The game's pictures (league emblems, avatars, spell icons) are drawn from their names: a coloured badge with a
/// symbol, so no image files need shipping.
/// </summary>
internal sealed class SpriteAtlas
{
    private readonly FontSet fonts;
    private readonly PortraitAtlas? portraits;

    /// <summary>Each picture's badge, worked out the first time it is drawn.</summary>
    private readonly Dictionary<string, (EngineColor Background, string Symbol)> badges = new();

    public SpriteAtlas(FontSet fonts, PortraitAtlas? portraits = null)
    {
        this.fonts = fonts;
        this.portraits = portraits;
    }

    public bool TryDraw(string name, Rectangle rect, EngineColor tint, bool preserveAspect)
    {
        if (string.IsNullOrEmpty(name)) return false;
        // A character's portrait once it has been rendered; its letter badge until then.
        if (portraits?.TryDraw(name, rect, tint) == true) return true;
        var size = MathF.Min(rect.Width, rect.Height);
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        if (!badges.TryGetValue(name, out var badge)) badges[name] = badge = Describe(name);
        var (background, symbol) = badge;
        var color = background * tint;
        Raylib.DrawCircleV(centre, size / 2f, (color * 0.75f).WithAlpha(color.A).ToRaylib());
        Raylib.DrawCircleV(centre, size / 2f * 0.86f, color.ToRaylib());
        fonts.DrawCentred(symbol, centre, size * 0.5f, EngineColor.White.WithAlpha(tint.A), null, 0f, bold: true);
        return true;
    }

    private static (EngineColor Background, string Symbol) Describe(string name)
    {
        if (name.StartsWith("league_", StringComparison.Ordinal))
            return (EngineColor.FromHex("#FFB300"), name["league_".Length..].TrimStart('0'));
        return name switch
        {
            "spell_freeze" => (EngineColor.FromHex("#4FC3F7"), "❄"),
            "spell_speedup" => (EngineColor.FromHex("#FF9800"), "⚡"),
            "spell_shield" => (EngineColor.FromHex("#7E57C2"), "♥"),
            "spell_slowdown" => (EngineColor.FromHex("#26A69A"), "↓"),
            _ => (HashColor(name), Initial(name)),
        };
    }

    private static string Initial(string name)
    {
        var part = name.Contains('_') ? name[(name.IndexOf('_') + 1)..] : name;
        return part.Length == 0 ? "?" : char.ToUpperInvariant(part[0]).ToString();
    }

    private static EngineColor HashColor(string name)
    {
        var hash = 17;
        foreach (var c in name) hash = hash * 31 + c;
        var hue = (hash & 0x7FFFFFFF) % 360 / 360f;
        return FromHsv(hue, 0.6f, 0.9f);
    }

    private static EngineColor FromHsv(float h, float s, float v)
    {
        var i = (int)(h * 6f);
        var f = h * 6f - i;
        float p = v * (1 - s), q = v * (1 - f * s), t = v * (1 - (1 - f) * s);
        return (i % 6) switch
        {
            0 => new EngineColor(v, t, p),
            1 => new EngineColor(q, v, p),
            2 => new EngineColor(p, v, t),
            3 => new EngineColor(p, q, v),
            4 => new EngineColor(t, p, v),
            _ => new EngineColor(v, p, q),
        };
    }
}
