namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Moves one property of a target (through its channel) from what it reads at the start to a fixed end value. The
/// transform and interface helpers make these; the runner reuses finished ones that were marked recyclable.
/// </summary>
internal sealed class TargetTween<TTarget, T> : Tween
    where TTarget : class
    where T : struct
{
    private TTarget target = null!;
    private TweenChannel<TTarget, T> channel = null!;
    private Func<T, T, float, T> interpolate = null!;
    private T to;
    private T from;

    public TargetTween(TweenRunner runner) : base(runner, 0f, Ease.OutQuad)
    {
    }

    public TargetTween<TTarget, T> Init(TTarget on, TweenChannel<TTarget, T> through, T end, float duration,
        Func<T, T, float, T> lerp)
    {
        ArgumentNullException.ThrowIfNull(on);
        Reset(duration, Ease.OutQuad);
        target = on;
        channel = through;
        to = end;
        interpolate = lerp;
        Target = on;
        return this;
    }

    private protected override void OnStart() => from = channel.Get(target);

    private protected override void Apply(float eased, int loop)
    {
        if (LoopType == LoopType.Incremental && loop > 0) channel.Set(target, interpolate(from, to, loop + eased));
        // The ends are set as given, not interpolated, so a finished tween sits exactly on its value.
        else if (eased == 1f) channel.Set(target, to);
        else if (eased == 0f) channel.Set(target, from);
        else channel.Set(target, interpolate(from, to, eased));
    }

    private protected override void OnRecycled()
    {
        target = null!;
        channel = null!;
        interpolate = null!;
    }
}
