using System.Numerics;

namespace BrainBridge.Engine.Animation;

/// <summary>
/// Building blocks for clip samplers. Each adds its movement to what the pose already holds for the part, so
/// they stack: a run is legs and arms swinging in opposite phase plus a body bob at twice the rate.
/// </summary>
public static class PoseCurves
{
    /// <summary>
    /// Rocks a part back and forth: rotation of <paramref name="amplitudeDegrees"/> (Euler) times a sine with
    /// that period; <paramref name="phase"/> is a fraction of a period (0.5 swings the opposite way).
    /// </summary>
    public static void Swing(Pose pose, string part, Vector3 amplitudeDegrees, float period, float time,
        float phase = 0f) =>
        pose.Rotate(part, amplitudeDegrees * Wave(period, time, phase));

    /// <summary>
    /// Shifts a part along <paramref name="amplitude"/> times a sine with that period; with
    /// <paramref name="bounce"/> the sine is folded to stay positive, like a body hopping on each step.
    /// </summary>
    public static void Bob(Pose pose, string part, Vector3 amplitude, float period, float time, float phase = 0f,
        bool bounce = false)
    {
        var wave = Wave(period, time, phase);
        pose.Move(part, amplitude * (bounce ? MathF.Abs(wave) : wave));
    }

    /// <summary>
    /// Turns a part from rest to <paramref name="targetDegrees"/> over <paramref name="duration"/> seconds with
    /// an ease in and out, then holds it there: raising an arm to wave, tipping over in a fall.
    /// </summary>
    public static void Reach(Pose pose, string part, Vector3 targetDegrees, float duration, float time,
        float delay = 0f)
    {
        var t = duration <= 0f ? (time >= delay ? 1f : 0f) : Math.Clamp((time - delay) / duration, 0f, 1f);
        var eased = t * t * (3f - 2f * t);
        pose.Rotate(part, targetDegrees * eased);
    }

    private static float Wave(float period, float time, float phase)
    {
        if (period <= 0f) return 0f;
        return MathF.Sin((time / period + phase) * MathF.PI * 2f);
    }
}
