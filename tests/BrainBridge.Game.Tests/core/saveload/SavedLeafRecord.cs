/*
 * Ends a three-level inheritance chain; its field is saved last.
 */
namespace BrainBridge.Game.Tests.Core.SaveLoad;

public sealed class SavedLeafRecord : SavedDerivedRecord
{
    public float score = 0.5f;
}
