namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Fluent options for a tween, set right after it is created (they return the same tween, typed as it was
/// created, so a sequence stays a sequence). Options read at start (delay) only matter before the first update.
/// </summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = EaseCurves.DefaultOvershoot)
        where T : Tween
    {
        tween.Ease = ease;
        tween.Overshoot = overshoot;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> on the tween's own clock before reading the start value.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (seconds < 0f || float.IsNaN(seconds) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be finite and >= 0.");
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> rounds (−1 or any negative: until killed; 0 counts as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>With <paramref name="realTime"/> the tween ignores the game's time scale (menus over a pause).
    /// </summary>
    public static T SetUpdate<T>(this T tween, bool realTime) where T : Tween
    {
        tween.IsRealTime = realTime;
        return tween;
    }

    /// <summary>Ties the tween to an object for kill-by-target; a destroyed object stops it without completing.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>
    /// Lets the runner reuse the tween's object for a later tween once this one ended, so frequent effects allocate
    /// nothing. The caller must not keep the tween itself past this call: keep <see cref="Tween.Handle"/> instead,
    /// which goes inactive once the object is reused. Ignored for sequences and the tweens inside them.
    /// </summary>
    public static T SetRecyclable<T>(this T tween) where T : Tween
    {
        tween.IsRecyclable = true;
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float timeScale) where T : Tween
    {
        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>Runs after every update of the tween, once its value has been applied.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.SetCallbacks(action, null, null);
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (or is killed with complete), after the end value is set.
    /// </summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.SetCallbacks(null, action, null);
        return tween;
    }

    /// <summary>Runs once when the tween stops for any reason: completed, killed, or its target destroyed.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.SetCallbacks(null, null, action);
        return tween;
    }
}
