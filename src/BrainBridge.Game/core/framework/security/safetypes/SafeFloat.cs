using System.Globalization;

namespace Framework.Security.SafeTypes;

/// <summary>
/// A float kept shifted by a random whole offset, like <see cref="SafeInt"/>. The sum is single precision, so the
/// plain value comes back rounded to that sum's precision; equality therefore allows a difference under 0.01.
/// </summary>
public struct SafeFloat : IEquatable<SafeFloat>, IDisposable
{
    public const float Tolerance = 0.01f;

    public float offset;
    public float value;

    public SafeFloat(float plain)
    {
        offset = Random.Shared.Next(-1000, 1000);
        value = plain + offset;
    }

    public readonly float GetValue() => value - offset;

    public override readonly string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        offset = 0f;
        value = 0f;
    }

    public static SafeFloat operator +(SafeFloat f1, SafeFloat f2) => new(f1.GetValue() + f2.GetValue());

    public static SafeFloat operator -(SafeFloat f1, SafeFloat f2) => new(f1.GetValue() - f2.GetValue());

    public static SafeFloat operator *(SafeFloat f1, SafeFloat f2) => new(f1.GetValue() * f2.GetValue());

    public static SafeFloat operator /(SafeFloat f1, SafeFloat f2) => new(f1.GetValue() / f2.GetValue());

    /// <summary>Floating-point remainder: the sign follows the dividend.</summary>
    public static SafeFloat operator %(SafeFloat f1, SafeFloat f2) => new(f1.GetValue() % f2.GetValue());

    public static bool operator <(SafeFloat f1, SafeFloat f2) => f1.GetValue() < f2.GetValue();

    public static bool operator >(SafeFloat f1, SafeFloat f2) => f1.GetValue() > f2.GetValue();

    public static bool operator <=(SafeFloat f1, SafeFloat f2) => f1.GetValue() <= f2.GetValue();

    public static bool operator >=(SafeFloat f1, SafeFloat f2) => f1.GetValue() >= f2.GetValue();

    public static bool operator ==(SafeFloat f1, SafeFloat f2) => MathF.Abs(f1.GetValue() - f2.GetValue()) < Tolerance;

    /// <summary>Not the negation of ==: a difference of exactly the tolerance is neither equal nor unequal.</summary>
    public static bool operator !=(SafeFloat f1, SafeFloat f2) => MathF.Abs(f1.GetValue() - f2.GetValue()) > Tolerance;

    /// <summary>Exact plain equality, so equal values share a hash; the operators allow the tolerance.</summary>
    public readonly bool Equals(SafeFloat other) => GetValue().Equals(other.GetValue());

    public override readonly bool Equals(object? obj) => obj is SafeFloat other && Equals(other);

    public override readonly int GetHashCode() => GetValue().GetHashCode();
}
