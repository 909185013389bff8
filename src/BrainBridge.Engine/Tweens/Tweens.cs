using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Shortcuts to the tween runner of the engine running on this thread, for game code that has no engine at hand.
/// Code inside the engine's own namespaces should use <see cref="GameEngine.Tweens"/> instead (there the name
/// <c>Tweens</c> means this namespace).
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => GameEngine.Current.Tweens;

    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Runner.To(getter, setter, to, duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Runner.To(getter, setter, to, duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Runner.To(getter, setter, to, duration);

    public static Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion to, float duration) =>
        Runner.To(getter, setter, to, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Runner.To(getter, setter, to, duration);

    /// <inheritdoc cref="TweenRunner.Delay"/>
    public static Tween Delay(float seconds, Action onComplete) => Runner.Delay(seconds, onComplete);

    public static Sequence Sequence() => Runner.Sequence();

    /// <inheritdoc cref="TweenRunner.Kill"/>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);

    public static bool IsTweening(object target) => Runner.IsTweening(target);
}
