namespace BrainBridge.Scenes;

/// <summary>How one runner ended a showcase race.</summary>
public sealed record RaceShowcaseRunnerReport(int Id, string Name, int CharacterId, bool Fell, bool Finished,
    int Place, float Progress);
