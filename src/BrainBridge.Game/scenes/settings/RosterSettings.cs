using BrainBridge.Data;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The roster's scene values: which characters bots wear and how often.</summary>
public static class RosterSettings
{
    /// <summary>Weight of a character in a bot's draw by its rarity: ordinary looks are the common sight.</summary>
    public static float BotLookWeight(int rareLevel) => rareLevel switch
    {
        >= 2 => 1f,
        1 => 2f,
        _ => 4f,
    };

    /// <summary>The character a runner wears until the player's own choice is applied.</summary>
    public const int DefaultCharacterId = 1;

    /// <summary>Height of the name tag over a runner's feet, clear of the tallest hats.</summary>
    public const float NameTagHeight = 2.65f;

    /// <summary>A fresh look list for one bot: every character of the shop, weighted by rarity.</summary>
    public static List<BotVisualData> BotVisualList()
    {
        var list = new List<BotVisualData>();
        E_CHARACTER_SHOP.ForEachEntity(row =>
            list.Add(new BotVisualData(row.f_charId, BotLookWeight(row.f_rareLevel))));
        return list;
    }
}
