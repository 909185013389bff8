namespace BrainBridge.Game.Tests.Race;

/// <summary>The allocation count of a race runs with no other test beside it.</summary>
[CollectionDefinition(RaceAllocationTests.Alone, DisableParallelization = true)]
public sealed class RaceAllocationCollection
{
}
