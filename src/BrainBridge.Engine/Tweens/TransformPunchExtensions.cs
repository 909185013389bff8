using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Punches: a kick away from the transform's local value at the start that swings back and settles exactly where it
/// began. <c>vibrato</c> is how many extra swings follow the kick; <c>elasticity</c> (0..1) is how far the swings go
/// past the rest value (0: they only come back to it). Punches ease linearly unless told otherwise; the swing
/// already has its own shape.
/// </summary>
public static class TransformPunchExtensions
{
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        TransformTweenExtensions.Runner(transform).Punch(transform, TransformTweenExtensions.LocalPositionChannel,
            static (start, kick) => start + kick, punch, duration, vibrato, elasticity);

    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        TransformTweenExtensions.Runner(transform).Punch(transform, TransformTweenExtensions.LocalScaleChannel,
            static (start, kick) => start + kick, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local rotation by Euler angles in degrees.</summary>
    public static Tween PunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        TransformTweenExtensions.Runner(transform).Punch(transform, TransformTweenExtensions.LocalRotationChannel,
            static (start, kick) => start * MathUtil.FromEulerDegrees(kick), punch, duration, vibrato, elasticity);
}
