/*
 * Pins the order in which one AdFill answers successive loads: at 0.25 the fourth and eighth of
 * eight are filled, and NaN counts as no fill.
 */
using BrainBridge.Sdk.Ads;

namespace BrainBridge.Game.Tests.Services.Ads;

public class AdFillTests
{
    [Theory]
    [InlineData(1f, "XXXXXXXX")]
    [InlineData(0f, "--------")]
    [InlineData(0.5f, "-X-X-X-X")]
    [InlineData(0.25f, "---X---X")]
    [InlineData(float.NaN, "--------")]
    public void A_fill_rate_fills_that_share_of_the_loads_evenly_spread(float rate, string expected)
    {
        var fill = new AdFill();
        var answers = string.Concat(Enumerable.Range(0, expected.Length).Select(_ => fill.Next(rate) ? "X" : "-"));
        Assert.Equal(expected, answers);
    }
}
