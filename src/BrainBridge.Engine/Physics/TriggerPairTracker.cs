namespace BrainBridge.Engine.Physics;

/// <summary>
/// Remembers which pairs overlapped at the previous step and turns this step's overlaps into enter and exit
/// events. Lists and sets are kept and reused, so a step with an unchanged scene allocates nothing.
/// </summary>
internal sealed class TriggerPairTracker<T>
    where T : class, ITriggerVolume
{
    private List<TriggerPair<T>> previous = new();
    private List<TriggerPair<T>> current = new();
    private HashSet<long> previousKeys = new();
    private HashSet<long> currentKeys = new();
    private readonly List<TriggerEvent<T>> events = new();

    /// <summary>The events of the last <see cref="Resolve"/>: all enters, then all exits.</summary>
    public IReadOnlyList<TriggerEvent<T>> Events => events;

    public int PairCount => previous.Count;

    public void Begin()
    {
        current.Clear();
        currentKeys.Clear();
        events.Clear();
    }

    public void Add(T a, T b)
    {
        var pair = new TriggerPair<T>(a, b);
        if (currentKeys.Add(pair.Key)) current.Add(pair);
    }

    /// <summary>
    /// Enters come before exits: a runner stepping from one cell onto the next within one step must never see
    /// its count of touched volumes drop to zero in between. A pair whose collider was unregistered since the
    /// previous step ends without an exit, as in the usual engines.
    /// </summary>
    public void Resolve()
    {
        foreach (var pair in current)
            if (!previousKeys.Contains(pair.Key)) events.Add(new TriggerEvent<T>(pair, true));
        foreach (var pair in previous)
            if (!currentKeys.Contains(pair.Key) && pair.IsLive) events.Add(new TriggerEvent<T>(pair, false));
        (previous, current) = (current, previous);
        (previousKeys, currentKeys) = (currentKeys, previousKeys);
        current.Clear();
        currentKeys.Clear();
    }

    /// <summary>True when the two colliders overlapped with trigger events at the last step.</summary>
    public bool Contains(T a, T b) =>
        a.PhysicsId != 0 && b.PhysicsId != 0 &&
        previousKeys.Contains(TriggerPair<T>.MakeKey(a.PhysicsId, b.PhysicsId));
}
