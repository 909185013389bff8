using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Autoplay;

/// <summary>
/// The automatic player plays whole levels through the local ad network's screens while it also taps anywhere at
/// random and meets ads that fail to fill or that it closes early: nothing breaks and the stored progress adds up
/// after every level.
/// </summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(3, 0.6f)]
    [InlineData(8, 0.9f)]
    public void LevelsPlayedUnderRandomTapsLeaveConsistentProgress(int seed, float rightRate)
    {
        var seat = new AutoplaySeat(seed,
            """{ "adFillRate": 0.6, "adRewardedSeconds": 4, "adInterstitialCloseDelay": 1.5 }""", player =>
            {
                player.rightAnswerRate = rightRate;
                player.randomTapsPerSecond = 2f;
                player.adMishapRate = 0.3f;
            });
        var (game, records, problems) = (seat.Game, seat.Records, seat.Problems);
        game.Start();

        game.RunUntil(() => records.Count >= 8, 8 * 240f, "eight levels");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(0, game.Engine.ErrorCount);
        Assert.True(seat.Player!.RandomTaps > 100, $"only {seat.Player.RandomTaps} random taps");
        Assert.Equal(Enumerable.Range(1, 8), records.Select(r => r.Count));
        Assert.All(records.Where(r => r.Won), r => Assert.InRange(r.Place, 1, 3));
        Assert.All(records.Where(r => !r.Won), r => Assert.Equal(0f, r.Reward));
        Assert.Equal(records.Count(r => r.Won || r.Skipped), records[^1].Level - records[0].Level +
                                                               (records[^1].Won || records[^1].Skipped ? 1 : 0));
        Assert.Equal(records.Sum(r => r.Reward), records[^1].Experience);
    }
}
