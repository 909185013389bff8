/*
 * Reads the target's value through its channel once the delay is over, then on each update writes
 * that start value offset by the punch scaled with the swing from PunchShape. Init has to run
 * before the tween plays, because the constructor leaves the target, channel and offset unset, and
 * recycling clears them again.
 */
using System.Numerics;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Kicks a value of a target away from where it starts and lets it swing back to rest, decaying to exactly the start
/// value.
/// </summary>
internal sealed class PunchTween<TTarget, T> : Tween
    where TTarget : class
    where T : struct
{
    private TTarget target = null!;
    private TweenChannel<TTarget, T> channel = null!;
    private Func<T, Vector3, T> offset = null!;
    private Vector3 punch;
    private int halfWaves;
    private float elasticity;
    private T start;

    public PunchTween(TweenRunner runner) : base(runner, 0f, Ease.Linear)
    {
    }

    public PunchTween<TTarget, T> Init(TTarget on, TweenChannel<TTarget, T> through, Func<T, Vector3, T> kick,
        Vector3 amount, float duration, int vibrato, float elasticity)
    {
        ArgumentNullException.ThrowIfNull(on);
        Reset(duration, Ease.Linear);
        target = on;
        channel = through;
        offset = kick;
        punch = amount;
        // The kick is one half-wave and vibrato adds more: 10 gives 11, and 0 or less gives 1.
        halfWaves = Math.Max(0, vibrato) + 1;
        this.elasticity = float.IsNaN(elasticity) ? 1f : Math.Clamp(elasticity, 0f, 1f);
        Target = on;
        return this;
    }

    private protected override void OnStart() => start = channel.Get(target);

    private protected override void Apply(float eased, int loop)
    {
        var swing = PunchShape.At(eased, halfWaves, elasticity);
        // Zero swing, as at both ends, writes the stored start unchanged, so no rounding is left
        // behind.
        channel.Set(target, swing == 0f ? start : offset(start, punch * swing));
    }

    private protected override void OnRecycled()
    {
        target = null!;
        channel = null!;
        offset = null!;
    }
}
