using BrainBridge.Engine.Core;

namespace BrainBridge.Flow;

/// <summary>The praise shown on the win screen, one drawn at random per win.</summary>
public sealed class ComplimentFactory : Behaviour
{
    public List<string> complimentList = new();

    public string GetRandomCompliment() =>
        complimentList.Count == 0 ? "" : complimentList[Engine.Random.Range(0, complimentList.Count)];
}
