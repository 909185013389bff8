using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class StandingsOrderTests
{
    /// <summary>
    /// Two lines, written "checkpoint time fallen finished" for each; <c>ahead</c> names the line that ranks first
    /// after sorting the list [a, b].
    /// </summary>
    [Theory]
    [InlineData("0 0 n 0", "0 0 n 0", "a")] // nobody has moved yet: the roster order stays
    [InlineData("1 5 n 0", "2 9 n 0", "b")] // further along beats earlier
    [InlineData("3 8 n 0", "3 7 n 0", "b")] // same checkpoint: the earlier entry leads
    [InlineData("3 7 n 0", "3 8 y 0", "a")] // time outranks the fall
    [InlineData("3 7 n 0", "3 7 y 0", "b")] // same checkpoint and time: the fallen one first
    [InlineData("4 7 n 1", "4 7 n 2", "b")] // all equal but the finish order: the higher number first
    [InlineData("4 7 y 1", "4 7 n 2", "a")] // the fall outranks the finish order
    [InlineData("2 6 y 0", "2 6 y 0", "a")] // equal on every key: previous order
    [InlineData("0 0 n 0", "1 30 y 0", "b")] // a fallen runner keeps its checkpoint and stays ahead
    public void Two_lines_rank_by_checkpoint_then_time_then_fall_then_finish_order(string a, string b,
        string ahead)
    {
        var first = Line(0, a);
        var second = Line(1, b);
        var lines = new List<CheckPointLeaderboardData> { first, second };

        StandingsOrder.Sort(lines);

        Assert.Same(ahead == "a" ? first : second, lines[0]);
        // The comparison is antisymmetric, whichever side each line is on.
        Assert.Equal(-Math.Sign(StandingsOrder.Compare(first, second)),
            Math.Sign(StandingsOrder.Compare(second, first)));
    }

    [Fact]
    public void Sorting_is_stable_for_every_run_of_equal_lines()
    {
        var lines = new List<CheckPointLeaderboardData>
        {
            Line(0, "1 2 n 0"), Line(1, "2 4 n 0"), Line(2, "1 2 n 0"), Line(3, "2 4 n 0"), Line(4, "0 0 n 0"),
        };

        StandingsOrder.Sort(lines);

        Assert.Equal(new[] { 1, 3, 0, 2, 4 }, lines.Select(l => l.playerId));
    }

    private static CheckPointLeaderboardData Line(int id, string keys)
    {
        var parts = keys.Split(' ');
        return new CheckPointLeaderboardData
        {
            playerId = id,
            playerName = $"runner {id}",
            checkpointId = int.Parse(parts[0]),
            checkPointReachTime = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
            isFall = parts[2] == "y",
            finishedNumber = int.Parse(parts[3]),
        };
    }
}
