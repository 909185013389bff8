using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Flow;

/// <summary>One rival's card in the lobby: a badge in the rival's colour with its initial, and its name.</summary>
public sealed class LobbyRivalCard : Behaviour
{
    public Image badge = null!;
    public Text initialText = null!;
    public Text nameText = null!;

    public string RivalName => nameText.Value;

    public void Fill(string rivalName, Color color)
    {
        var name = rivalName.Length > 0 ? rivalName : "?";
        nameText.Value = name;
        initialText.Value = name[..1].ToUpperInvariant();
        badge.Color = color;
    }
}
