namespace BrainBridge.Engine.Tweens;

/// <summary>The swing of a punch over its run, shared by every kind of punched value.</summary>
internal static class PunchShape
{
    /// <summary>
    /// The swing at progress <paramref name="t"/>: the first half-wave reaches the full punch, every later one is
    /// smaller, and swings back past the rest point are scaled by the elasticity (0 never crosses it).
    /// </summary>
    public static float At(float t, int halfWaves, float elasticity)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var wave = MathF.Sin(t * halfWaves * MathF.PI);
        if (wave < 0f) wave *= elasticity;
        var firstPeak = 0.5f / halfWaves;
        var decay = MathF.Min(1f, (1f - t) / (1f - firstPeak));
        return wave * decay;
    }
}
