namespace BrainBridge.Game.Tests.Core.SaveLoad;

/// <summary>A record shaped like the game's saved ones: plain public fields with construction values.</summary>
public sealed class SavedRecord
{
    public int currentCharId = 1;
    public float volume = 0.5f;
    public bool enabled = true;
    public string nickname = "Ты";
    public List<int> ownedChars = new() { 1 };

    /// <summary>Not a field, so not part of the saved form.</summary>
    public int Derived => ownedChars.Count;
}
