namespace BrainBridge.Engine.Tweens;

/// <summary>Moves one value from what its getter reads at the start to a fixed end value.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T to;
    private readonly Func<T, T, float, T> interpolate;
    private T from;

    public ValueTween(TweenRunner runner, Func<T> getter, Action<T> setter, T to, float duration,
        Func<T, T, float, T> interpolate)
        : base(runner, duration, Ease.OutQuad)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.to = to;
        this.interpolate = interpolate;
    }

    private protected override void OnStart() => from = getter();

    private protected override void Apply(float eased, int loop)
    {
        if (LoopType == LoopType.Incremental && loop > 0) setter(interpolate(from, to, loop + eased));
        // The ends are set as given, not interpolated, so a finished tween sits exactly on its value.
        else if (eased == 1f) setter(to);
        else if (eased == 0f) setter(from);
        else setter(interpolate(from, to, eased));
    }
}
