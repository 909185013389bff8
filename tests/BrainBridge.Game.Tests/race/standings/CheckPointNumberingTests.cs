/*
 * Checks how CheckPointNumbering turns a number of zones and a number of cells per lane into
 * checkpoint numbers, including an incomplete last run and a lane without cells.
 */
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class CheckPointNumberingTests
{
    [Theory]
    [InlineData(0, 4, "")]
    [InlineData(5, 1, "1 2 3 4 5")]
    [InlineData(8, 4, "1 1 1 1 2 2 2 2")]
    [InlineData(10, 4, "1 1 1 1 2 2 2 2 3 3")]
    [InlineData(14, 7, "1 1 1 1 1 1 1 2 2 2 2 2 2 2")]
    public void Each_run_of_cells_per_lane_zones_shares_one_number_counting_from_one(int count, int cellsPerLane,
        string expected)
    {
        var numbers = CheckPointNumbering.Numbers(count, cellsPerLane);

        Assert.Equal(expected, string.Join(' ', numbers));
        // The rule behind the listed rows is a whole-number division: with 4 cells per lane, index
        // 8 gives 1 + 8 / 4 = 3.
        for (var i = 0; i < count; i++) Assert.Equal(1 + i / cellsPerLane, numbers[i]);
    }

    [Fact]
    public void A_lane_without_cells_numbers_every_zone_on_its_own_instead_of_dividing_by_zero()
    {
        Assert.Equal(new[] { 1, 2, 3 }, CheckPointNumbering.Numbers(3, 0));
    }
}
