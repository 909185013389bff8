/*
 * Checks that SafeInt and SafeFloat act like plain int and float although they hold an offset and
 * a masked value instead of the number itself. Operators are compared through GetValue, ToString
 * or the comparison operators, while the masking and Dispose tests look at the offset and value
 * fields directly. Offsets vary from one instance to the next, so no test expects a particular
 * one.
 */
using Framework.Security.SafeTypes;

namespace BrainBridge.Game.Tests.Core.Security;

public sealed class SafeTypesTests
{
    [Fact]
    public void Equal_plain_values_compare_equal_although_their_stored_fields_differ()
    {
        var a = new SafeInt(42);
        var b = new SafeInt(42);
        // Two instances may draw the same offset, which would make their stored values equal too.
        // Up to 50 fresh draws make that practically impossible before the next assertion.
        for (var i = 0; i < 50 && b.offset == a.offset; i++) b = new SafeInt(42);
        Assert.NotEqual(a.value, b.value);
        Assert.True(a == b);
        Assert.False(a != b);
        // Goes through Equals, which must agree with the operators above.
        Assert.Equal(a, b);
        Assert.True(new SafeInt(41) != a);
    }

    /// <summary>
    /// The rows pin C# int rules: -7 / 2 truncates toward zero to -3, the remainder -1 takes the
    /// sign of the dividend, and int.MaxValue + 1 wraps round to int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(5, 7, '-', -2)]
    [InlineData(5, 7, '+', 12)]
    [InlineData(-6, 7, '*', -42)]
    [InlineData(-7, 2, '/', -3)]
    [InlineData(-7, 2, '%', -1)]
    [InlineData(int.MaxValue, 1, '+', int.MinValue)]
    public void Arithmetic_works_on_the_plain_values(int x, int y, char op, int expected)
    {
        var a = new SafeInt(x);
        var b = new SafeInt(y);
        var result = op switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            _ => a % b,
        };
        Assert.Equal(expected, result.GetValue());
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), result.ToString());
    }

    [Fact]
    public void Comparisons_use_the_plain_values()
    {
        var two = new SafeInt(2);
        var three = new SafeInt(3);
        Assert.True(two < three && three > two && two <= new SafeInt(2) && three >= new SafeInt(3));
        Assert.False(two > three);
    }

    [Fact]
    public void Division_by_zero_fails()
    {
        Assert.Throws<DivideByZeroException>(() => new SafeInt(1) / new SafeInt(0));
        Assert.Throws<DivideByZeroException>(() => new SafeInt(1) % new SafeInt(0));
    }

    [Fact]
    public void Dispose_clears_both_fields()
    {
        var a = new SafeInt(9);
        a.Dispose();
        Assert.Equal((0, 0), (a.offset, a.value));
    }

    [Fact]
    public void Float_offsets_are_whole_numbers_in_range()
    {
        for (var i = 0; i < 20; i++)
        {
            var f = new SafeFloat(0.5f);
            // InRange includes both ends; the next check fails if the offset has a fraction.
            Assert.InRange(f.offset, -1000f, 999f);
            Assert.Equal(MathF.Round(f.offset), f.offset);
        }
    }

    /// <summary>
    /// 1.005 is 0.005 away from 1.0 and counts as equal, while 1.02 is 0.02 away and does not.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.005f, true, false)]
    [InlineData(1.0f, 1.02f, false, true)]
    [InlineData(-3.25f, -3.25f, true, false)]
    public void Float_equality_allows_a_hundredth(float x, float y, bool equal, bool unequal)
    {
        Assert.Equal(equal, new SafeFloat(x) == new SafeFloat(y));
        Assert.Equal(unequal, new SafeFloat(x) != new SafeFloat(y));
    }

    [Fact]
    public void Float_arithmetic_and_remainder_follow_the_plain_values()
    {
        // Compared to two decimals, which leaves room for float rounding. As with plain floats,
        // the remainder takes the dividend's sign, so -5.5 % 2 gives -1.5.
        Assert.Equal(1.5f, (new SafeFloat(5.5f) % new SafeFloat(2f)).GetValue(), 2);
        Assert.Equal(-1.5f, (new SafeFloat(-5.5f) % new SafeFloat(2f)).GetValue(), 2);
        Assert.Equal(0.75f, (new SafeFloat(0.5f) + new SafeFloat(0.25f)).GetValue(), 2);
        Assert.True(new SafeFloat(0.5f) < new SafeFloat(0.75f));
    }
}
