/*
 * Covers the numeric helpers: angle normalising and clamping, vector clamping and averaging, the
 * seeded random generator, and small stepping functions. The tests need no engine, since each
 * helper works from its arguments or, for SimpleRandom, from its own seeded state. Edge cases
 * dominate: whole turns, huge or infinite angles, inverted limits and empty sequences.
 */
using System.Numerics;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class MathHelperTests
{
    /// <summary>
    /// NormalizePositive keeps a positive whole turn as 360 instead of 0, while -72000 gives 0.
    /// NormalizeNegative maps 180 to -180 and 270 to -90. Clamp can bring the angle into a signed
    /// turn before limiting it: 350 becomes -10, which lies within -30 to 30, and 200 becomes -160,
    /// which is raised to -30.
    /// </summary>
    [Theory]
    [InlineData("positive", 360f, 0f, 0f, 360f)]
    [InlineData("positive", 720f, 0f, 0f, 360f)]
    [InlineData("positive", 725f, 0f, 0f, 5f)]
    [InlineData("positive", -90f, 0f, 0f, 270f)]
    [InlineData("positive", -450f, 0f, 0f, 270f)]
    [InlineData("positive", 36360f, 0f, 0f, 360f)]
    [InlineData("positive", 72000f, 0f, 0f, 360f)]
    [InlineData("positive", 72005f, 0f, 0f, 5f)]
    [InlineData("positive", -72000f, 0f, 0f, 0f)]
    [InlineData("positive", -72090f, 0f, 0f, 270f)]
    [InlineData("negative", 72000f, 0f, 0f, 0f)]
    [InlineData("negative", -72000f, 0f, 0f, 0f)]
    [InlineData("negative", 72270f, 0f, 0f, -90f)]
    [InlineData("negative", 360f, 0f, 0f, 0f)]
    [InlineData("negative", 270f, 0f, 0f, -90f)]
    [InlineData("negative", 180f, 0f, 0f, -180f)]
    [InlineData("negative", -370f, 0f, 0f, -10f)]
    [InlineData("clamp", 350f, -30f, 30f, -10f)]
    [InlineData("clamp", 200f, -30f, 30f, -30f)]
    [InlineData("clamp", 45f, -30f, 30f, 30f)]
    [InlineData("clamp", 100f, 10f, 80f, 80f)]
    [InlineData("clamp", 725f, 0f, 400f, 725f)]
    public void Angle_helpers_bring_angles_into_a_turn(string op, float angle, float min, float max, float expected)
    {
        // The limits matter only to Clamp; the other rows carry zeros for them.
        var result = op switch
        {
            "positive" => AngleHelper.NormalizePositive(angle),
            "negative" => AngleHelper.NormalizeNegative(angle),
            _ => AngleHelper.Clamp(angle, min, max),
        };
        Assert.Equal(expected, result, 3);
    }

    [Fact]
    public void Huge_and_infinite_angles_come_back_instead_of_looping_for_ever()
    {
        // Near 1e30 neighbouring floats lie much further apart than 360, so subtracting one turn
        // changes nothing and a loop of subtractions would not end. Only the range is checked, as
        // no meaningful angle survives at that size. Infinity has no remainder and gives NaN.
        Assert.InRange(AngleHelper.NormalizePositive(1e30f), 0f, 360f);
        Assert.InRange(AngleHelper.NormalizeNegative(-1e30f), -360f, 180f);
        Assert.True(float.IsNaN(AngleHelper.NormalizeNegative(float.PositiveInfinity)));
    }

    [Fact]
    public void Vector_clamp_raises_a_maximum_below_the_minimum()
    {
        // In Z the maximum 1 is below the minimum 2, so the minimum wins and 1 becomes 2. X is cut
        // from 5 to 3 and Y raised from -5 to 0.
        var clamped = new Vector3(5, -5, 1).Clamp(new Vector3(0, 0, 2), new Vector3(3, 3, 1));
        Assert.Equal(new Vector3(3, 0, 2), clamped);
    }

    [Fact]
    public void Centre_is_the_mean_or_the_default_for_no_points()
    {
        Assert.Equal(new Vector3(1, 2, 3), new[] { new Vector3(0, 0, 0), new Vector3(2, 4, 6) }.Centre());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().Centre());
        Assert.Equal(Vector3.One, Array.Empty<Vector3>().CentreOrDefault(Vector3.One));
        // The selector turns each item into a point before averaging: 1 and 3 give X = 2. The
        // default is ignored because there are items.
        Assert.Equal(new Vector3(2, 0, 0), new[] { 1f, 3f }.CentreOrDefault(x => new Vector3(x, 0, 0), Vector3.One));
    }

    [Fact]
    public void A_seeded_simple_random_repeats_its_sequence_and_keeps_its_ranges()
    {
        // Both generators must be asked for the same kinds of value in the same order, or their
        // sequences drift apart and the comparisons fail.
        var a = new SimpleRandom(42);
        var b = new SimpleRandom(42);
        for (var i = 0; i < 100; i++)
        {
            var value = a.Range(3, 6);
            Assert.Equal(value, b.Range(3, 6));
            // The upper limit of Range is exclusive, so 6 must not appear; likewise Range01 must
            // stay below 1.
            Assert.InRange(value, 3, 5);
            var u = a.Range01();
            Assert.Equal(u, b.Range01());
            Assert.InRange(u, 0f, 0.9999999f);
            var n = a.Integer();
            Assert.Equal(n, b.Integer());
            Assert.True(n >= 0);
            Assert.Equal(a.Boolean(), b.Boolean());
        }
    }

    [Fact]
    public void Swap_and_clamped_steps()
    {
        var (x, y) = (1, 2);
        Swapper.Swap(ref x, ref y);
        Assert.Equal((2, 1), (x, y));
        // 8 + 5 = 13 is cut to the limit 10, and 3 - 5 = -2 is raised to the limit 0.
        Assert.Equal(10, 8.Plus(5, 10));
        Assert.Equal(0f, 3f.Minus(5f, 0f));
        Assert.True(6f.Every(3f));
        Assert.False(7.Every(3f));
    }
}
