using Framework.Interfaces;

namespace BrainBridge.Race;

/// <summary>One character a bot may wear, with its weight in the bot's draw.</summary>
public sealed class BotVisualData : IRandom
{
    public int charId = 1;
    public float chance = 1f;

    public BotVisualData()
    {
    }

    public BotVisualData(int charId, float chance)
    {
        this.charId = charId;
        this.chance = chance;
    }

    public float returnChance => chance;
}
