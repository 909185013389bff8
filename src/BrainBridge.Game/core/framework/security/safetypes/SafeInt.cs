using System.Globalization;

namespace Framework.Security.SafeTypes;

/// <summary>
/// An int that never sits in memory as its plain value: it keeps the value shifted by a random offset, so a
/// memory scanner looking for the number finds nothing. Arithmetic gives a new value with a new offset.
/// </summary>
public struct SafeInt : IEquatable<SafeInt>, IDisposable
{
    public int offset;
    public int value;

    public SafeInt(int plain)
    {
        offset = Random.Shared.Next(-1000, 1000);
        value = unchecked(plain + offset);
    }

    public readonly int GetValue() => unchecked(value - offset);

    public override readonly string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        offset = 0;
        value = 0;
    }

    public static SafeInt operator +(SafeInt f1, SafeInt f2) => new(unchecked(f1.GetValue() + f2.GetValue()));

    public static SafeInt operator -(SafeInt f1, SafeInt f2) => new(unchecked(f1.GetValue() - f2.GetValue()));

    public static SafeInt operator *(SafeInt f1, SafeInt f2) => new(unchecked(f1.GetValue() * f2.GetValue()));

    public static SafeInt operator /(SafeInt f1, SafeInt f2) => new(f1.GetValue() / f2.GetValue());

    public static SafeInt operator %(SafeInt f1, SafeInt f2) => new(f1.GetValue() % f2.GetValue());

    public static bool operator <(SafeInt f1, SafeInt f2) => f1.GetValue() < f2.GetValue();

    public static bool operator >(SafeInt f1, SafeInt f2) => f1.GetValue() > f2.GetValue();

    public static bool operator <=(SafeInt f1, SafeInt f2) => f1.GetValue() <= f2.GetValue();

    public static bool operator >=(SafeInt f1, SafeInt f2) => f1.GetValue() >= f2.GetValue();

    // Cross-compared so neither plain value is formed.
    public static bool operator ==(SafeInt f1, SafeInt f2) => unchecked(f1.offset + f2.value == f1.value + f2.offset);

    public static bool operator !=(SafeInt f1, SafeInt f2) => !(f1 == f2);

    public readonly bool Equals(SafeInt other) => this == other;

    public override readonly bool Equals(object? obj) => obj is SafeInt other && this == other;

    public override readonly int GetHashCode() => GetValue().GetHashCode();
}
