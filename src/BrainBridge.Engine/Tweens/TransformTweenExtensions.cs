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
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(() => transform.Position, v => transform.Position = v, to, duration).SetTarget(transform);

    public static Tween TweenPositionX(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x },
            to, duration).SetTarget(transform);

    public static Tween TweenPositionY(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y },
            to, duration).SetTarget(transform);

    public static Tween TweenPositionZ(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z },
            to, duration).SetTarget(transform);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(() => transform.LocalPosition, v => transform.LocalPosition = v, to, duration)
            .SetTarget(transform);

    public static Tween TweenLocalPositionX(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = x }, to, duration).SetTarget(transform);

    public static Tween TweenLocalPositionY(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, duration).SetTarget(transform);

    public static Tween TweenLocalPositionZ(this Transform transform, float to, float duration) =>
        Runner(transform).To(() => transform.LocalPosition.Z,
            z => transform.LocalPosition = transform.LocalPosition with { Z = z }, to, duration).SetTarget(transform);

    /// <summary>Turns the world rotation to Euler angles in degrees, along the shorter arc.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 eulerTo, float duration) =>
        transform.TweenRotation(MathUtil.FromEulerDegrees(eulerTo), duration);

    public static Tween TweenRotation(this Transform transform, Quaternion to, float duration) =>
        Runner(transform).To(() => transform.Rotation, q => transform.Rotation = q, to, duration).SetTarget(transform);

    /// <summary>Turns the local rotation to Euler angles in degrees, along the shorter arc.</summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerTo, float duration) =>
        transform.TweenLocalRotation(MathUtil.FromEulerDegrees(eulerTo), duration);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float duration) =>
        Runner(transform).To(() => transform.LocalRotation, q => transform.LocalRotation = q, to, duration)
            .SetTarget(transform);

    /// <summary>Tweens the local scale.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(() => transform.LocalScale, v => transform.LocalScale = v, to, duration)
            .SetTarget(transform);

    /// <summary>Tweens the local scale to the same value on every axis.</summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    internal static TweenRunner Runner(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.SceneObject.Engine.Tweens;
    }
}
