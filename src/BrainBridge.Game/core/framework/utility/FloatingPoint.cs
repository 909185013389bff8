/*
 * Tells whether two floats differ by less than 1e-15; NaN never matches.
 */
namespace Framework.Utility;

public static class FloatingPoint
{
    public const float Epsilon = 1e-15f;

    public static bool Approximately(float a, float b) => Math.Abs(a - b) < Epsilon;
}
