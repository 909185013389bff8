namespace Framework.Utility;

/// <summary>Angles in degrees: bringing them into a turn and clamping them to a range that may wrap.</summary>
public static class AngleHelper
{
    public const float Pi = 180f;
    public const float DoublePi = 360f;

    // Beyond this a float step of one turn is lost to rounding, so turns are dropped with an exact remainder; a
    // whole number of turns keeps one turn, as stepping a turn at a time would leave it.
    private const float LargeAngle = 36000f;

    /// <summary>The angle brought into [0, 360]; 360 itself stays 360.</summary>
    public static float NormalizePositive(float angle)
    {
        angle = DropWholeTurns(angle);
        while (Math.Abs(angle) > DoublePi) angle -= Math.Sign(angle) * DoublePi;
        if (angle < 0f) angle += DoublePi;
        return angle;
    }

    /// <summary>The angle brought below 180 (360 becomes 0, 270 becomes -90).</summary>
    public static float NormalizeNegative(float angle)
    {
        angle = DropWholeTurns(angle);
        while (Math.Abs(angle) >= DoublePi) angle -= Math.Sign(angle) * DoublePi;
        if (angle >= Pi) angle -= DoublePi;
        return angle;
    }

    /// <summary>Clamps to [min, max] in the turn of <paramref name="min"/>; a range over a turn is open.</summary>
    public static float Clamp(float angle, float min, float max)
    {
        if (max - min > DoublePi) return angle;
        var n = NormalizeNegative(min);
        angle = n < 0f ? NormalizeNegative(angle) : NormalizePositive(angle);
        var upper = max - (min - n);
        if (angle < n) return n;
        return angle > upper ? upper : angle;
    }

    private static float DropWholeTurns(float angle)
    {
        if (!float.IsFinite(angle)) return float.NaN;
        if (Math.Abs(angle) <= LargeAngle) return angle;
        var rest = angle % DoublePi;
        return rest == 0f ? Math.Sign(angle) * DoublePi : rest;
    }
}
