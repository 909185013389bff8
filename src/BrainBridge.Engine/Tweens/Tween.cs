using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// A handle to one running tween. A tween is never reused unless its maker marked it recyclable (promising to keep
/// no reference, or only a <see cref="TweenHandle"/>), so a tween kept after it ended stays inactive forever
/// instead of steering someone else's tween. Options are set through the fluent
/// <see cref="TweenSettingsExtensions"/> right after creation; the tween reads its start value on its first update
/// after its delay, so options set in the same frame always apply.
/// </summary>
public abstract class Tween
{
    private float timeScale = 1f;
    private Action? onUpdate;
    private Action? onComplete;
    private Action? onKill;

    private protected Tween(TweenRunner runner, float duration, Ease ease)
    {
        ThrowIfBadTime(duration, nameof(duration));
        Runner = runner;
        Duration = duration;
        Ease = ease;
    }

    /// <summary>Seconds of one round (one loop), without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the start value is read and the tween begins to move.</summary>
    public float Delay { get; internal set; }

    /// <summary>Rounds to play; −1 plays until killed.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>How far back eases swing past their ends; for flash eases, the number of flashes.</summary>
    public float Overshoot { get; internal set; } = EaseCurves.DefaultOvershoot;

    /// <summary>Counts real time, so the tween goes on while the game time scale is 0 (menus over a pause).</summary>
    public bool IsRealTime { get; internal set; }

    /// <summary>
    /// Multiplies the time this tween receives each frame. Changing it on a running tween stretches or shrinks what
    /// is left, which is how a runner's speed spells reach its pending moves and delays. Ignored inside a
    /// sequence, which plays its children on its own clock.
    /// </summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A tween's time scale must be >= 0.");
            timeScale = value;
        }
    }

    /// <summary>What the tween acts on, for <see cref="TweenRunner.Kill"/> by target and the destroyed check.
    /// </summary>
    public object? Target { get; internal set; }

    /// <summary>False once the tween completed or was killed; it never becomes active again.</summary>
    public bool IsActive => !IsKilled;

    /// <summary>Active and not paused: it moves on the next frame that brings it time.</summary>
    public bool IsPlaying => !IsKilled && !IsPaused;

    /// <summary>Set once the tween reached its end (naturally or by Complete), before OnComplete runs.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played after the delay, every loop included.</summary>
    public float Elapsed => MathF.Max(0f, Position - Delay);

    internal TweenRunner Runner { get; }

    internal bool IsKilled { get; private set; }

    internal bool IsPaused { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Time since creation on this tween's clock, delay included.</summary>
    internal float Position { get; private set; }

    internal Sequence? Parent { get; set; }

    /// <summary>Where this tween starts on its sequence's timeline.</summary>
    internal float SequenceStart { get; set; }

    /// <summary>Set once this tween was shown at its current position during the sequence's current round.</summary>
    internal bool RenderedInRound { get; set; }

    internal bool IsEndless => Loops < 0;

    /// <summary>Delay plus every round; infinite for endless loops.</summary>
    internal float FullDuration => IsEndless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>
    /// Whether the runner may reuse this object once the tween has ended; its maker keeps at most a
    /// <see cref="TweenHandle"/>. Set through <see cref="TweenSettingsExtensions.SetRecyclable{T}"/>.
    /// </summary>
    public bool IsRecyclable { get; internal set; }

    /// <summary>Counts the times this object was reused, so a handle can tell its own tween from a later one.</summary>
    internal int Use { get; private set; }

    /// <summary>A reference that stays safe to hold after the tween ended and its object was reused.</summary>
    public TweenHandle Handle() => new(this);

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete)
        {
            Complete();
            return;
        }
        MarkKilled();
    }

    /// <summary>Jumps to the end value and runs OnComplete, as if the remaining time had passed at once.</summary>
    public void Complete()
    {
        if (IsKilled || IsComplete) return;
        if (IsTargetDestroyed())
        {
            MarkKilled();
            return;
        }
        if (IsEndless) GotoLoopEnd();
        else Goto(FullDuration);
        if (!IsKilled) Finish();
    }

    /// <summary>Holds the tween where it is, as a stopped clock would; it stays active and killable.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Resumes a paused tween from where it stopped.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Puts a pooled object back to the state of a new tween, before its maker sets it up again.</summary>
    private protected void Reset(float duration, Ease ease)
    {
        ThrowIfBadTime(duration, nameof(duration));
        Duration = duration;
        Ease = ease;
        Delay = 0f;
        Loops = 1;
        LoopType = default;
        Overshoot = EaseCurves.DefaultOvershoot;
        IsRealTime = false;
        timeScale = 1f;
        Target = null;
        onUpdate = onComplete = onKill = null;
        IsComplete = IsKilled = IsPaused = IsStarted = RenderedInRound = IsRecyclable = false;
        Position = 0f;
        SequenceStart = 0f;
        Parent = null;
    }

    /// <summary>Called by the runner when the ended tween goes back to its pool: old handles go stale here.</summary>
    internal void Recycle()
    {
        Use++;
        Target = null;
        onUpdate = onComplete = onKill = null;
        OnRecycled();
    }

    internal void SetCallbacks(Action? update, Action? complete, Action? kill)
    {
        if (update is not null) onUpdate = update;
        if (complete is not null) onComplete = complete;
        if (kill is not null) onKill = kill;
    }

    /// <summary>One frame of a tween that stands on its own (not inside a sequence).</summary>
    internal void Tick(float deltaTime, float unscaledDeltaTime)
    {
        var dt = (IsRealTime ? unscaledDeltaTime : deltaTime) * timeScale;
        // No time, no update: a paused game holds even zero-length tweens and delays.
        if (!(dt > 0f)) return;
        if (IsTargetDestroyed())
        {
            MarkKilled();
            return;
        }
        Goto(Position + dt);
        if (!IsKilled && Position >= FullDuration) Finish();
    }

    /// <summary>
    /// Shows the tween at <paramref name="time"/> on its own clock (delay included): reads the start value when the
    /// delay is first over, applies the eased value, then runs OnUpdate.
    /// </summary>
    internal void Goto(float time)
    {
        time = Math.Clamp(time, 0f, FullDuration);
        if (!IsStarted)
        {
            if (time < Delay)
            {
                Position = time;
                return;
            }
            if (!Start()) return;
        }
        Position = time;
        var local = MathF.Max(0f, time - Delay);
        if (Duration <= 0f || (!IsEndless && local >= Duration * Loops))
        {
            ShowLoopEnd(IsEndless ? 0 : Loops - 1);
            return;
        }
        var rounds = local / Duration;
        var loop = (int)MathF.Min(rounds, int.MaxValue - 1);
        Show(rounds - loop, loop);
    }

    /// <summary>Marks the end of a round inside a sequence pass, running OnComplete once per pass.</summary>
    internal void CompleteInRound()
    {
        if (IsComplete) return;
        IsComplete = true;
        Call(onComplete);
    }

    /// <summary>Forgets this round's progress so a restarting sequence plays the tween again.</summary>
    internal void RewindForRound()
    {
        IsComplete = false;
        RenderedInRound = false;
        Position = 0f;
    }

    /// <summary>Lets a yoyo sequence's next forward leg run this tween's OnComplete again.</summary>
    internal void RewindCompletion() => IsComplete = false;

    internal void MarkKilled()
    {
        if (IsKilled) return;
        IsKilled = true;
        OnKilled();
        Call(onKill);
    }

    /// <summary>Whether the target this tween acts on is gone, so the tween must stop without finishing.</summary>
    internal bool IsTargetDestroyed() => Target switch
    {
        Transform t => t.SceneObject.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        Behaviour b => b.IsDestroyed,
        _ => false,
    };

    /// <summary>Runs a game callback; what it throws is reported and does not reach the other tweens.</summary>
    internal void Call(Action? action)
    {
        if (action is null) return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Runner.ReportCallbackError(e);
        }
    }

    /// <summary>Reads the start values (getters run here, after the delay).</summary>
    private protected abstract void OnStart();

    /// <summary>Applies eased progress <paramref name="eased"/> of round <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);

    private protected virtual void OnKilled()
    {
    }

    /// <summary>Drops what the ended tween pointed at, so a pooled object keeps nothing alive.</summary>
    private protected virtual void OnRecycled()
    {
    }

    private protected static void ThrowIfBadTime(float seconds, string name)
    {
        if (seconds < 0f || float.IsNaN(seconds) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(name, seconds, "Tween times must be finite and >= 0.");
    }

    private void GotoLoopEnd()
    {
        if (!IsStarted && !Start()) return;
        var local = MathF.Max(0f, Position - Delay);
        var loop = Duration > 0f ? (int)MathF.Min(local / Duration, int.MaxValue - 1) : 0;
        ShowLoopEnd(loop);
    }

    private void ShowLoopEnd(int loop) => Show(1f, loop);

    private void Show(float progress, int loop)
    {
        if (LoopType == LoopType.Yoyo && loop % 2 == 1) progress = 1f - progress;
        var eased = EaseCurves.Evaluate(Ease, progress, Overshoot);
        if (!TryApply(eased, loop)) return;
        Call(onUpdate);
    }

    private void Finish()
    {
        IsComplete = true;
        Call(onComplete);
        MarkKilled();
    }

    /// <summary>A getter or setter that throws kills its tween: it would only throw again every frame.</summary>
    private bool Start()
    {
        IsStarted = true;
        try
        {
            OnStart();
            return !IsKilled;
        }
        catch (Exception e)
        {
            MarkKilled();
            Runner.ReportCallbackError(e);
            return false;
        }
    }

    private bool TryApply(float eased, int loop)
    {
        try
        {
            Apply(eased, loop);
            return !IsKilled;
        }
        catch (Exception e)
        {
            MarkKilled();
            Runner.ReportCallbackError(e);
            return false;
        }
    }
}
