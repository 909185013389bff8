/*
 * Turns calls on a transform into tweens by pairing a channel, which reads and writes one
 * property, with an end value and an interpolation function. Each call finds the engine's tween
 * runner through the transform and hands it these parts; the start value is read later, when the
 * tween starts, not when the method is called. The Euler and uniform-scale overloads only convert
 * their argument and pass it on. The three channels exposed internally let the punch helpers drive
 * the same local properties.
 */
using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Position, rotation and scale tweens of a transform, run by the transform's own engine with the transform as
/// target (so <see cref="TweenRunner.Kill"/> on the transform stops them and destroying its object ends them).
/// Single-axis tweens leave the other axes to whoever else moves the object.
/// </summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// The channel's lambdas are static and receive the transform as an argument, so this one
    /// instance serves every transform and a call allocates no new delegates for it.
    /// </summary>
    private static readonly TweenChannel<Transform, Vector3> Position =
        new(static t => t.Position, static (t, v) => t.Position = v);

    /// <summary>
    /// The setter reads the whole position again on each write and replaces X only, so Y and Z keep
    /// whatever another tween or script gave them in the meantime.
    /// </summary>
    private static readonly TweenChannel<Transform, float> PositionX =
        new(static t => t.Position.X, static (t, x) => t.Position = t.Position with { X = x });

    private static readonly TweenChannel<Transform, float> PositionY =
        new(static t => t.Position.Y, static (t, y) => t.Position = t.Position with { Y = y });

    private static readonly TweenChannel<Transform, float> PositionZ =
        new(static t => t.Position.Z, static (t, z) => t.Position = t.Position with { Z = z });

    private static readonly TweenChannel<Transform, Vector3> LocalPosition =
        new(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    private static readonly TweenChannel<Transform, float> LocalPositionX =
        new(static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition with { X = x });

    private static readonly TweenChannel<Transform, float> LocalPositionY =
        new(static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y });

    private static readonly TweenChannel<Transform, float> LocalPositionZ =
        new(static t => t.LocalPosition.Z, static (t, z) => t.LocalPosition = t.LocalPosition with { Z = z });

    private static readonly TweenChannel<Transform, Quaternion> Rotation =
        new(static t => t.Rotation, static (t, q) => t.Rotation = q);

    private static readonly TweenChannel<Transform, Quaternion> LocalRotation =
        new(static t => t.LocalRotation, static (t, q) => t.LocalRotation = q);

    /// <summary>
    /// TweenScale and PunchScale both write the whole vector through this channel, so when they run
    /// together on one transform, the one applied last in a frame wins.
    /// </summary>
    private static readonly TweenChannel<Transform, Vector3> LocalScale =
        new(static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    /// <summary>The local position, for punches.</summary>
    internal static TweenChannel<Transform, Vector3> LocalPositionChannel => LocalPosition;

    /// <summary>The local rotation, for punches.</summary>
    internal static TweenChannel<Transform, Quaternion> LocalRotationChannel => LocalRotation;

    /// <summary>The local scale, for punches.</summary>
    internal static TweenChannel<Transform, Vector3> LocalScaleChannel => LocalScale;

    /// <summary>
    /// Vector3.Lerp does not clamp its factor, which eases that overshoot and incremental loops
    /// rely on: from 0 to 10, halfway through the second incremental round the factor is 1.5 and
    /// the value 15.
    /// </summary>
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, Position, to, duration, Vector3.Lerp);

    public static Tween TweenPositionX(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, PositionX, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenPositionY(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, PositionY, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenPositionZ(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, PositionZ, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, LocalPosition, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPositionX(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionX, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenLocalPositionY(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionY, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenLocalPositionZ(this Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionZ, to, duration, MathUtil.LerpUnclamped);

    /// <summary>Turns the world rotation to Euler angles in degrees, along the shorter arc.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 eulerTo, float duration) =>
        transform.TweenRotation(MathUtil.FromEulerDegrees(eulerTo), duration);

    /// <summary>
    /// Slerp takes the shorter arc, so the tween cannot make turns of more than 180 degrees: from 0
    /// to 270 about one axis it goes 90 degrees the other way, and to 360 it shows no turn.
    /// </summary>
    public static Tween TweenRotation(this Transform transform, Quaternion to, float duration) =>
        Runner(transform).To(transform, Rotation, to, duration, Quaternion.Slerp);

    /// <summary>Turns the local rotation to Euler angles in degrees, along the shorter arc.</summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerTo, float duration) =>
        transform.TweenLocalRotation(MathUtil.FromEulerDegrees(eulerTo), duration);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float duration) =>
        Runner(transform).To(transform, LocalRotation, to, duration, Quaternion.Slerp);

    /// <summary>Tweens the local scale.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, LocalScale, to, duration, Vector3.Lerp);

    /// <summary>Tweens the local scale to the same value on every axis.</summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// The punch helpers use this lookup too. It runs before any tween is made, so a null transform
    /// throws at the call itself and not on a later frame.
    /// </summary>
    internal static TweenRunner Runner(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.SceneObject.Engine.Tweens;
    }
}
