using BrainBridge.Engine.Rendering;

namespace BrainBridge.Sdk.Ads;

/// <summary>
/// What one of the network's cards shows (its title and line by their text keys, so they read in the language
/// played). The local network only ever carries the game's own promotions, drawn from shapes and text, so no
/// picture or name of a real product can appear. A promotion that names a place in the game <see cref="Leads"/>
/// there when its banner is tapped.
/// </summary>
public sealed record AdCreative(string TitleKey, string LineKey, string Glyph, Color Color, string? Leads = null)
{
    public const string ToShop = "shop";
    public const string ToLeagues = "leagues";

    public static readonly IReadOnlyList<AdCreative> All = new AdCreative[]
    {
        new("ads.creative1.title", "ads.creative1.body", "?", Color.FromHex("#8E6CFF")),
        new("ads.creative2.title", "ads.creative2.body", "★", Color.FromHex("#FF8A3D"), ToShop),
        new("ads.creative3.title", "ads.creative3.body", "⚡", Color.FromHex("#3D8BFF"), ToLeagues),
        new("ads.creative4.title", "ads.creative4.body", "♥", Color.FromHex("#17A2B2")),
    };

    /// <summary>The banner is a button: it carries only the promotions that lead somewhere.</summary>
    public static readonly IReadOnlyList<AdCreative> Banners = All.Where(c => c.Leads is not null).ToArray();

    /// <summary>The creative of the n-th showing, taking turns.</summary>
    public static AdCreative Pick(int showing) => Take(All, showing);

    public static AdCreative PickBanner(int showing) => Take(Banners, showing);

    private static AdCreative Take(IReadOnlyList<AdCreative> list, int n) =>
        list[(n % list.Count + list.Count) % list.Count];
}
