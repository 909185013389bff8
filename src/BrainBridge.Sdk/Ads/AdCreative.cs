using BrainBridge.Engine.Rendering;

namespace BrainBridge.Sdk.Ads;

/// <summary>
/// What one of the network's cards shows (its title and line by their text keys, so they read in the language
/// played). The local network only ever carries the game's own promotions, drawn
/// from shapes and text, so no picture or name of a real product can appear.
/// </summary>
public sealed record AdCreative(string TitleKey, string LineKey, string Glyph, Color Color)
{
    public static readonly IReadOnlyList<AdCreative> All = new AdCreative[]
    {
        new("ads.creative1.title", "ads.creative1.body", "?", Color.FromHex("#8E6CFF")),
        new("ads.creative2.title", "ads.creative2.body", "★", Color.FromHex("#FF8A3D")),
        new("ads.creative3.title", "ads.creative3.body", "⚡", Color.FromHex("#3D8BFF")),
        new("ads.creative4.title", "ads.creative4.body", "♥", Color.FromHex("#17A2B2")),
    };

    /// <summary>The creative of the n-th showing, taking turns.</summary>
    public static AdCreative Pick(int showing) => All[(showing % All.Count + All.Count) % All.Count];
}
