namespace BrainBridge.Engine.Physics;

/// <summary>Two overlapping colliders as seen in one step, with the registration ids they had then.</summary>
internal readonly struct TriggerPair<T>
    where T : class, ITriggerVolume
{
    public TriggerPair(T a, T b)
    {
        A = a;
        B = b;
        IdA = a.PhysicsId;
        IdB = b.PhysicsId;
    }

    public T A { get; }

    public T B { get; }

    public int IdA { get; }

    public int IdB { get; }

    /// <summary>Same for (a, b) and (b, a).</summary>
    public long Key => MakeKey(IdA, IdB);

    /// <summary>Both colliders are still registered as they were when the pair was seen.</summary>
    public bool IsLive => A.PhysicsId == IdA && B.PhysicsId == IdB;

    public static long MakeKey(int a, int b) =>
        a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
