using System.Numerics;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Kicks a value away from where it starts and lets it swing back to rest, decaying to exactly the start value.
/// </summary>
internal sealed class PunchTween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, Vector3, T> offset;
    private readonly Vector3 punch;
    private readonly int halfWaves;
    private readonly float elasticity;
    private T start;

    public PunchTween(TweenRunner runner, Func<T> getter, Action<T> setter, Func<T, Vector3, T> offset,
        Vector3 punch, float duration, int vibrato, float elasticity)
        : base(runner, duration, Ease.Linear)
    {
        this.getter = getter;
        this.setter = setter;
        this.offset = offset;
        this.punch = punch;
        halfWaves = Math.Max(0, vibrato) + 1;
        this.elasticity = float.IsNaN(elasticity) ? 1f : Math.Clamp(elasticity, 0f, 1f);
    }

    /// <summary>
    /// The swing at progress <paramref name="t"/>: the first half-wave reaches the full punch, every later one is
    /// smaller, and swings back past the rest point are scaled by the elasticity (0 never crosses it).
    /// </summary>
    internal static float Shape(float t, int halfWaves, float elasticity)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var wave = MathF.Sin(t * halfWaves * MathF.PI);
        if (wave < 0f) wave *= elasticity;
        var firstPeak = 0.5f / halfWaves;
        var decay = MathF.Min(1f, (1f - t) / (1f - firstPeak));
        return wave * decay;
    }

    private protected override void OnStart() => start = getter();

    private protected override void Apply(float eased, int loop)
    {
        var swing = Shape(eased, halfWaves, elasticity);
        setter(swing == 0f ? start : offset(start, punch * swing));
    }
}
