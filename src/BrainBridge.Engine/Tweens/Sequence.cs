namespace BrainBridge.Engine.Tweens;

/// <summary>
/// A timeline of tweens played as one tween: it owns its children (they stop updating on their own), reads each
/// child's start value when the timeline reaches it, and can loop, pause, complete or be killed as a whole. Build it
/// in the frame it is created: once it has started, or after it ended, new children are refused and keep running on
/// their own.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = new();
    private float lastStart;
    private float lastTime;
    private int lastLoop;
    private bool shown;

    internal Sequence(TweenRunner runner) : base(runner, 0f, Ease.Linear)
    {
    }

    internal IReadOnlyList<Tween> Children => children;

    /// <summary>Adds <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Add(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> starting together with the last thing added.</summary>
    public Sequence Join(Tween tween) => Add(lastStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="at"/> seconds into the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        ThrowIfBadTime(at, nameof(at));
        return Add(at, tween);
    }

    /// <summary>Leaves a gap of <paramref name="seconds"/> at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfBadTime(seconds, nameof(seconds));
        if (!CanChange("an interval")) return this;
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Shifts everything added so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        ThrowIfBadTime(seconds, nameof(seconds));
        if (!CanChange("an interval")) return this;
        foreach (var child in children) child.SequenceStart += seconds;
        lastStart += seconds;
        Duration += seconds;
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches <paramref name="at"/> seconds.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfBadTime(at, nameof(at));
        if (!CanChange("a callback")) return this;
        var slot = new EmptyTween(Runner, 0f);
        slot.SetCallbacks(null, callback, null);
        Place(at, slot);
        return this;
    }

    private protected override void OnStart()
    {
    }

    private protected override void Apply(float eased, int loop)
    {
        var time = Math.Clamp(eased * Duration, 0f, Duration);
        if (!shown)
        {
            shown = true;
            lastLoop = loop;
            lastTime = 0f;
        }
        if (loop != lastLoop)
        {
            // Close the round that ended before starting the next one, so every child and callback of it ran.
            var boundary = LoopType == LoopType.Yoyo && lastLoop % 2 == 1 ? 0f : Duration;
            Render(boundary, boundary >= lastTime);
            lastTime = boundary;
            if (LoopType != LoopType.Yoyo)
            {
                Render(0f, false);
                foreach (var child in children) child.RewindForRound();
                lastTime = 0f;
            }
            else
            {
                foreach (var child in children) child.RewindCompletion();
            }
            lastLoop = loop;
        }
        Render(time, time >= lastTime);
        lastTime = time;
    }

    private protected override void OnKilled()
    {
        foreach (var child in children) child.MarkKilled();
    }

    private Sequence Add(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!CanChange("a tween")) return this;
        string? refusal = null;
        if (tween == this) refusal = "a sequence cannot contain itself";
        else if (tween.Parent is not null) refusal = "it already belongs to a sequence";
        else if (tween.IsKilled) refusal = "it has already ended";
        else if (tween.IsStarted || tween.Position > 0f) refusal = "it has already started";
        else if (tween.IsEndless) refusal = "it loops forever";
        if (refusal is not null)
        {
            Runner.Warn($"A tween was not added to a sequence because {refusal}; it keeps running on its own.");
            return this;
        }
        Place(at, tween);
        return this;
    }

    private void Place(float at, Tween tween)
    {
        tween.Parent = this;
        tween.SequenceStart = at;
        children.Add(tween);
        lastStart = at;
        Duration = MathF.Max(Duration, at + tween.FullDuration);
    }

    private bool CanChange(string what)
    {
        if (!IsKilled && !IsStarted && Position <= 0f) return true;
        var state = IsKilled ? "ended" : "started";
        Runner.Warn($"A sequence that already {state} cannot take {what}; a tween offered to it runs on its own.");
        return false;
    }

    /// <summary>
    /// Shows every child at sequence time <paramref name="time"/>. Going forward, later children are shown last so
    /// they win on a shared property; going backward, earlier ones are.
    /// </summary>
    private void Render(float time, bool forward)
    {
        if (forward)
        {
            for (var i = 0; i < children.Count; i++) RenderChild(children[i], time, true);
        }
        else
        {
            for (var i = children.Count - 1; i >= 0; i--) RenderChild(children[i], time, false);
        }
    }

    private static void RenderChild(Tween child, float time, bool forward)
    {
        if (child.IsKilled) return;
        if (child.IsTargetDestroyed())
        {
            child.MarkKilled();
            return;
        }
        var local = time - child.SequenceStart;
        if (local < 0f)
        {
            // Not reached yet: leave it untouched, or put it back to its start when playing backward.
            if (!child.IsStarted) return;
            local = 0f;
        }
        local = MathF.Min(local, child.FullDuration);
        if (child.RenderedInRound && local == child.Position) return;
        child.RenderedInRound = true;
        child.Goto(local);
        if (forward && !child.IsKilled && local >= child.FullDuration) child.CompleteInRound();
    }
}
