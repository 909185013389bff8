/*
 * A value type for checking struct and array JSON.
 */
namespace BrainBridge.Game.Tests.Core.SaveLoad;

public struct SavedPoint
{
    public int x;
    public int y;
}
