using BrainBridge.Data;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>
/// What the game's named pictures look like, so no image files need shipping: league emblems ("league_03") are
/// gold badges with the league's number, spell icons have their own colour and symbol, a character's avatar is its
/// look's portrait, and any other name ("pin_✗") is a badge of its own colour with the first sign after the
/// prefix.
/// </summary>
internal static class PictureVocabulary
{
    private const string LeaguePrefix = "league_";

    /// <summary>The vocabulary of that engine's game, for the host to ask from outside the engine's frame.</summary>
    public static Func<string, PictureDescription> For(Engine.Core.GameEngine engine) => name =>
    {
        using var _ = engine.MakeCurrent();
        return Describe(name);
    };

    public static PictureDescription Describe(string name)
    {
        if (name.StartsWith(LeaguePrefix, StringComparison.Ordinal))
            return new PictureDescription(Theme.LeagueBadge, name[LeaguePrefix.Length..].TrimStart('0'));
        return name switch
        {
            "spell_freeze" => new PictureDescription(Theme.FreezeBadge, "❄"),
            "spell_speedup" => new PictureDescription(Theme.SpeedUpBadge, "⚡"),
            "spell_shield" => new PictureDescription(Theme.ShieldBadge, "♥"),
            "spell_slowdown" => new PictureDescription(Theme.SlowDownBadge, "↓"),
            _ => new PictureDescription(HashColor(name), Initial(name), PortraitOf(name)),
        };
    }

    private static Engine.Core.Template? PortraitOf(string name) =>
        E_CHARACTER_SHOP.FindEntity(r => r.f_CharAvatar == name)?.f_charVisualTemplate;

    private static string Initial(string name)
    {
        var part = name.Contains('_') ? name[(name.IndexOf('_') + 1)..] : name;
        return part.Length == 0 ? "?" : char.ToUpperInvariant(part[0]).ToString();
    }

    /// <summary>A bright colour of its own for every name, the same on every run.</summary>
    private static Color HashColor(string name)
    {
        var hash = 17;
        foreach (var c in name) hash = hash * 31 + c;
        var hue = (hash & 0x7FFFFFFF) % 360 / 360f;
        return FromHsv(hue, 0.6f, 0.9f);
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var i = (int)(h * 6f);
        var f = h * 6f - i;
        float p = v * (1 - s), q = v * (1 - f * s), t = v * (1 - (1 - f) * s);
        return (i % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
