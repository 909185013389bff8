using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Runs every live tween once per frame, after delayed calls and routines, in creation order: of two tweens on
/// one property the later-created one is applied last and decides what the frame shows. Tweens on the same property
/// never replace each other; each runs to its end and completes.
/// </summary>
public sealed class TweenRunner
{
    private readonly GameEngine engine;
    private readonly List<Tween> tweens = new();

    /// <summary>Tweens of a kind made ahead, when that kind is first asked for.</summary>
    private const int InitialStock = 32;

    // Ended recyclable tweens by their concrete type, waiting to be set up again as new ones of that kind.
    private readonly Dictionary<Type, Stack<Tween>> pools = new();

    internal TweenRunner(GameEngine engine) => this.engine = engine;

    /// <summary>Tweens that are still running on their own (sequence children count with their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < tweens.Count; i++)
                if (IsLive(tweens[i])) count++;
            return count;
        }
    }

    /// <summary>A float tween, the building block the component and interface helpers sit on.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Add(new ValueTween<float>(this, getter, setter, to, duration, MathUtil.LerpUnclamped));

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(this, getter, setter, to, duration, Vector2.Lerp));

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Add(new ValueTween<Vector3>(this, getter, setter, to, duration, Vector3.Lerp));

    /// <summary>Turns along the shorter arc between the start and end rotations.</summary>
    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion to, float duration) =>
        Add(new ValueTween<Quaternion>(this, getter, setter, to, duration, Quaternion.Slerp));

    public Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Add(new ValueTween<Color>(this, getter, setter, to, duration, Color.LerpUnclamped));

    /// <summary>
    /// Runs <paramref name="onComplete"/> after <paramref name="seconds"/> of game time, as a tween so that its
    /// <see cref="Tween.TimeScale"/> can stretch or shrink the wait while it runs.
    /// </summary>
    public Tween Delay(float seconds, Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var tween = Take(static runner => new EmptyTween(runner, 0f)).Init(seconds);
        tween.SetCallbacks(null, onComplete, null);
        return Add(tween);
    }

    /// <summary>An empty timeline; fill it in the same frame.</summary>
    public Sequence Sequence() => Add(new Sequence(this));

    /// <summary>
    /// Kills every live tween whose target is <paramref name="target"/>, tweens inside sequences included; with
    /// <paramref name="complete"/> each jumps to its end and runs OnComplete first. Returns how many were killed.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        // Completion callbacks may start new tweens; those are not part of this kill.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsLive(tween)) continue;
            if (ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
            else if (tween is Sequence sequence)
            {
                killed += KillInside(sequence, target, complete);
            }
        }
        return killed;
    }

    /// <summary>Whether a live tween (paused ones too) acts on <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!IsLive(tween)) continue;
            if (ReferenceEquals(tween.Target, target)) return true;
            if (tween is Sequence sequence && HasInside(sequence, target)) return true;
        }
        return false;
    }

    /// <summary>Kills every tween, for tear-down; with <paramref name="complete"/> each finishes first.</summary>
    public void KillAll(bool complete = false)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            if (IsLive(tweens[i])) tweens[i].Kill(complete);
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens started by callbacks during this pass sit past `count` and first move next frame.
        var count = tweens.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var tween = tweens[i];
                if (!IsLive(tween) || tween.IsPaused) continue;
                tween.Tick(deltaTime, unscaledDeltaTime);
            }
        }
        finally
        {
            Compact();
        }
    }

    internal void ReportCallbackError(Exception e) => engine.ReportComponentError(e, "tween callback");

    internal void Warn(string message) => engine.Log.Warning(message);

    private static bool IsLive(Tween tween) => !tween.IsKilled && tween.Parent is null;

    private static int KillInside(Sequence sequence, object target, bool complete)
    {
        var killed = 0;
        var children = sequence.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsKilled) continue;
            if (ReferenceEquals(child.Target, target))
            {
                child.Kill(complete);
                killed++;
            }
            else if (child is Sequence inner)
            {
                killed += KillInside(inner, target, complete);
            }
        }
        return killed;
    }

    private static bool HasInside(Sequence sequence, object target)
    {
        var children = sequence.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsKilled) continue;
            if (ReferenceEquals(child.Target, target)) return true;
            if (child is Sequence inner && HasInside(inner, target)) return true;
        }
        return false;
    }

    /// <summary>A tween of one property of <paramref name="target"/>, reusing a recycled one if there is one.
    /// </summary>
    internal Tween To<TTarget, T>(TTarget target, TweenChannel<TTarget, T> channel, T to, float duration,
        Func<T, T, float, T> interpolate)
        where TTarget : class
        where T : struct =>
        Add(Take(static runner => new TargetTween<TTarget, T>(runner))
            .Init(target, channel, to, duration, interpolate));

    /// <summary>A punch of one property of <paramref name="target"/>, reusing a recycled one if there is one.
    /// </summary>
    internal Tween Punch<TTarget, T>(TTarget target, TweenChannel<TTarget, T> channel, Func<T, Vector3, T> offset,
        Vector3 punch, float duration, int vibrato, float elasticity)
        where TTarget : class
        where T : struct =>
        Add(Take(static runner => new PunchTween<TTarget, T>(runner))
            .Init(target, channel, offset, punch, duration, vibrato, elasticity));

    /// <summary>
    /// An ended recyclable tween of exactly this type, or a new one. The first request for a kind stocks its pool,
    /// so that a race, where more tweens of a kind may run at once than ever before, need not make them then.
    /// </summary>
    private T Take<T>(Func<TweenRunner, T> make) where T : Tween
    {
        if (!pools.TryGetValue(typeof(T), out var pool))
        {
            pools[typeof(T)] = pool = new Stack<Tween>(InitialStock);
            for (var i = 0; i < InitialStock; i++) pool.Push(make(this));
        }
        return pool.Count > 0 ? (T)pool.Pop() : make(this);
    }

    /// <summary>
    /// Takes an ended tween that its maker let go of, if it is of a kind the runner makes (tweens of getters and
    /// setters are not): sequences and their children are never reused, since the sequence still holds them.
    /// </summary>
    private void Return(Tween tween)
    {
        if (!tween.IsRecyclable || tween.Parent is not null) return;
        if (!pools.TryGetValue(tween.GetType(), out var pool)) return;
        tween.Recycle();
        pool.Push(tween);
    }

    private T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Drops ended tweens (recycling those that may be) and those taken into sequences, keeping creation order,
    /// allocation-free.
    /// </summary>
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < tweens.Count; read++)
        {
            var tween = tweens[read];
            if (!IsLive(tween))
            {
                if (tween.IsKilled) Return(tween);
                continue;
            }
            tweens[write++] = tween;
        }
        if (write < tweens.Count) tweens.RemoveRange(write, tweens.Count - write);
    }
}
