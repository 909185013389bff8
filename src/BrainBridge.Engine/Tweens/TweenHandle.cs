namespace BrainBridge.Engine.Tweens;

/// <summary>
/// A kept reference to a recyclable tween. Once that tween has ended and its object went back to the pool, the
/// handle reads as inactive and its calls do nothing, so it can never stop or steer the tween that reuses the
/// object. A default handle refers to no tween.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? tween;
    private readonly int use;

    internal TweenHandle(Tween tween)
    {
        this.tween = tween;
        use = tween.Use;
    }

    /// <summary>Running (or paused), and still the tween this handle was taken from.</summary>
    public bool IsActive => Live is { IsActive: true };

    /// <summary>The tween's time scale while it is live; setting it on an ended tween does nothing.</summary>
    public float TimeScale
    {
        get => Live?.TimeScale ?? 0f;
        set
        {
            if (Live is { } live) live.TimeScale = value;
        }
    }

    private Tween? Live => tween is not null && tween.Use == use ? tween : null;

    /// <inheritdoc cref="Tween.Kill"/>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <inheritdoc cref="Tween.Pause"/>
    public void Pause() => Live?.Pause();
}
