namespace Framework.Utility;

/// <summary>A generator of its own, for code that wants a repeatable sequence from a seed.</summary>
public sealed class SimpleRandom
{
    private readonly System.Random random;

    public SimpleRandom() => random = new System.Random(Environment.TickCount);

    public SimpleRandom(int seed) => random = new System.Random(seed);

    public float Range(float min, float max) => min + Range01() * (max - min);

    /// <summary>Uniform in [0, 1).</summary>
    public float Range01()
    {
        // A double just below 1 can round up to 1f; keep the upper bound open.
        var u = (float)random.NextDouble();
        return u < 1f ? u : 0.99999994f;
    }

    /// <summary>Uniform integer in [min, max).</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public bool Boolean() => random.Next(int.MinValue, int.MaxValue) > 0;

    /// <summary>Uniform non-negative 31-bit integer.</summary>
    public int Integer() => random.Next();
}
