namespace BrainBridge.Progression;

/// <summary>The player's collection as stored: the current character (−1 = none chosen yet) and the bought ones.</summary>
[Serializable]
public sealed class UserCharData
{
    public int currentCharTypeId = 1;
    public List<int> charList = new();
}
