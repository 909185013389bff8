/*
 * Adds two fields, saved after those of its base class.
 */
namespace BrainBridge.Game.Tests.Core.SaveLoad;

public class SavedDerivedRecord : SavedBaseRecord
{
    public int level = 2;
    public bool done;
}
