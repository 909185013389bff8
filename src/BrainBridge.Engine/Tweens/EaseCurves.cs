/*
 * Turns linear tween progress into eased progress through one switch over the ease kinds. Evaluate
 * pins both ends and picks a formula; the private helpers hold the shapes shared by several eases.
 * Most Out curves are the In curve turned round, 1 - f(1 - t), and the InOut curves join two
 * half-size copies at t = 0.5. Flash calls Evaluate again to shape its legs. Everything is
 * stateless, and the overshoot affects only the back and flash eases.
 */
namespace BrainBridge.Engine.Tweens;

/// <summary>The ease curves: progress 0..1 in, eased progress out.</summary>
public static class EaseCurves
{
    /// <summary>The overshoot used when a tween does not name one (how far the back eases swing past).</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = 0.45f;

    /// <summary>
    /// Evaluates <paramref name="ease"/> at <paramref name="t"/>. The ends are pinned to exactly 0 and 1 so
    /// tweens finish on their end value; the middle may leave 0..1 (back, elastic).
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Needed for exact ends as well as for out-of-range input: InExpo's formula, for one,
        // gives about 0.001 at 0 instead of 0.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
            Ease.InQuad => t * t,
            Ease.OutQuad => -t * (t - 2f),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => t * t * t * t * t,
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? 0.5f * MathF.Pow(2f, 20f * t - 10f)
                : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f),
            Ease.InElastic => InElastic(t, ElasticPeriod),
            Ease.OutElastic => 1f - InElastic(1f - t, ElasticPeriod),
            Ease.InOutElastic => t < 0.5f
                ? 0.5f * InElastic(2f * t, InOutElasticPeriod)
                : 0.5f + 0.5f * (1f - InElastic(2f - 2f * t, InOutElasticPeriod)),
            Ease.InBack => InBack(t, overshoot),
            Ease.OutBack => 1f - InBack(1f - t, overshoot),
            Ease.InOutBack => t < 0.5f
                ? 0.5f * InBack(2f * t, overshoot * 1.525f)
                : 0.5f + 0.5f * (1f - InBack(2f - 2f * t, overshoot * 1.525f)),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f
                ? 0.5f * (1f - OutBounce(1f - 2f * t))
                : 0.5f + 0.5f * OutBounce(2f * t - 1f),
            Ease.Flash => Flash(t, overshoot, Ease.Linear),
            Ease.InFlash => Flash(t, overshoot, Ease.InQuad),
            Ease.OutFlash => Flash(t, overshoot, Ease.OutQuad),
            Ease.InOutFlash => Flash(t, overshoot, Ease.InOutQuad),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    /// <summary>
    /// The In power curve turned round: t = 0.5 with power 3 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float OutPower(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// Each half runs the power curve at double speed and half height. With power 2, t = 0.25 gives
    /// 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? 0.5f * Pow(2f * t, power) : 1f - 0.5f * Pow(2f - 2f * t, power);

    private static float Pow(float v, int power)
    {
        var result = v;
        // Starts from v itself, so power 3 takes two multiplications; the power must be at least
        // 1.
        for (var i = 1; i < power; i++) result *= v;
        return result;
    }

    private static float InElastic(float t, float period)
    {
        if (t <= 0f) return 0f;
        // A quarter period makes the sine exactly -1 at u = 0, in theory, so the curve arrives at
        // 1 when t is 1.
        var shift = period / 4f;
        var u = t - 1f;
        return -MathF.Pow(2f, 10f * u) * MathF.Sin((u - shift) * (2f * MathF.PI) / period);
    }

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 by default: t = 0.5 gives
    /// 0.25 * (1.35079 - 1.70158), about -0.088. At t = 1 the bracket is 1.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * ((overshoot + 1f) * t - overshoot);

    private static float OutBounce(float t)
    {
        const float k = 7.5625f;
        // Four parabolas that meet at height 1. Each later branch moves t to the middle of its arc
        // and adds that arc's lowest value: t = 0.5 falls in the second and gives 0.0156 + 0.75,
        // about 0.766.
        if (t < 1f / 2.75f) return k * t * t;
        if (t < 2f / 2.75f)
        {
            t -= 1.5f / 2.75f;
            return k * t * t + 0.75f;
        }
        if (t < 2.5f / 2.75f)
        {
            t -= 2.25f / 2.75f;
            return k * t * t + 0.9375f;
        }
        t -= 2.625f / 2.75f;
        return k * t * t + 0.984375f;
    }

    /// <summary>
    /// Triangle wave of 2n−1 legs (up, down, up, …) ending on 1, n = whole part of the overshoot (at least 1),
    /// each leg shaped by <paramref name="leg"/>. With the default overshoot it is a single leg: a plain ramp.
    /// </summary>
    private static float Flash(float t, float overshoot, Ease leg)
    {
        // Capped before the cast, so a huge overshoot cannot overflow the int or the leg count.
        var flashes = Math.Max(1, (int)Math.Min(overshoot, 1000f));
        var legs = 2 * flashes - 1;
        var scaled = t * legs;
        // The cap covers a t just below 1 whose product rounds up to the leg count, which would
        // otherwise open a leg too many.
        var index = Math.Min((int)scaled, legs - 1);
        var u = Evaluate(leg, scaled - index);
        // Even legs rise and odd legs fall. With overshoot 2 there are 3 legs; a linear t = 0.4
        // scales to 1.2, which is 0.2 into falling leg 1, and gives 0.8. The last index is even,
        // so the wave ends rising to 1.
        return index % 2 == 0 ? u : 1f - u;
    }
}
