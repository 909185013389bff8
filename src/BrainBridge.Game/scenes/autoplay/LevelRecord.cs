namespace BrainBridge.Scenes;

/// <summary>
/// One level as the automatic player played it, written once the game has saved its outcome (the next load has
/// begun): the level number shown, the hero's place, the outcome, and the stored progress after it.
/// </summary>
public sealed record LevelRecord
{
    /// <summary>Levels finished in this run, counting this one.</summary>
    public int Count { get; init; }

    /// <summary>The level number the player saw.</summary>
    public int Level { get; init; }

    /// <summary>The hero's place at the end: 1 to 3 on a win, 0 for a fall.</summary>
    public int Place { get; init; }

    public bool Won { get; init; }

    /// <summary>A lost level left for the next one through the skip video.</summary>
    public bool Skipped { get; init; }

    /// <summary>Continue videos that revived the hero on this level.</summary>
    public int Continues { get; init; }

    /// <summary>Experience this level brought (the doubling video included).</summary>
    public float Reward { get; init; }

    public float Experience { get; init; }

    public int League { get; init; }

    /// <summary>Game seconds the level took, from the end of the previous one.</summary>
    public double Seconds { get; init; }

    public int Frames { get; init; }
}
