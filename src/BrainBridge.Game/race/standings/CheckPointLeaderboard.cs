using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>Stand-in for the race standings until they are built: it takes the runners' fall reports.</summary>
public sealed class CheckPointLeaderboard : Behaviour
{
    /// <summary>Refreshes who has fallen; the stand-in keeps no standings.</summary>
    public void CheckFallCharacters()
    {
    }
}
