namespace BrainBridge.Engine.Tweens;

/// <summary>
/// How a tween reads and writes one property of its target. Channels are shared, static and capture nothing, so a
/// tween made through one allocates no closures and its object can be reused for the next tween of its kind.
/// </summary>
internal sealed class TweenChannel<TTarget, T>
    where TTarget : class
    where T : struct
{
    public TweenChannel(Func<TTarget, T> get, Action<TTarget, T> set)
    {
        Get = get;
        Set = set;
    }

    public Func<TTarget, T> Get { get; }

    public Action<TTarget, T> Set { get; }
}
