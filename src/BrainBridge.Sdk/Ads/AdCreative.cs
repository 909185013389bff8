using BrainBridge.Engine.Rendering;

namespace BrainBridge.Sdk.Ads;

/// <summary>
/// What one of the network's cards shows. The local network only ever carries the game's own promotions, drawn
/// from shapes and text, so no picture or name of a real product can appear.
/// </summary>
public sealed record AdCreative(string Title, string Line, string Glyph, Color Color)
{
    public static readonly IReadOnlyList<AdCreative> All = new AdCreative[]
    {
        new("Мозговой марафон", "Новые вопросы каждый день", "?", Color.FromHex("#8E6CFF")),
        new("Собери всех героев", "Новые бегуны ждут тебя в магазине", "★", Color.FromHex("#FF8A3D")),
        new("Лига знатоков", "Поднимись от новичка до гения", "⚡", Color.FromHex("#3D8BFF")),
        new("Мосты над морем", "Отвечай верно — прибегай первым!", "♥", Color.FromHex("#17A2B2")),
    };

    /// <summary>The creative of the n-th showing, taking turns.</summary>
    public static AdCreative Pick(int showing) => All[(showing % All.Count + All.Count) % All.Count];
}
