namespace BrainBridge.Game.Tests.Core.SaveLoad;

/// <summary>A base record whose fields come first in the saved form of its derived records.</summary>
public class SavedBaseRecord
{
    public int id = 1;
    public string title = "a";
}
