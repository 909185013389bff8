namespace BrainBridge.Progression;

/// <summary>What the shop knows of one character: its id, the player level that unlocks it, how and how rare.</summary>
public sealed class CharSoldData
{
    public int charId;
    public int reqLevel;
    public bool forReward;
    public int rareLevel;
}
