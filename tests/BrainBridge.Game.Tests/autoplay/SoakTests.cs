using BrainBridge.Engine.Core;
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
        var game = new GameHarness(seed: seed, offlineAds: false);
        File.WriteAllText(Path.Combine(game.DataDirectory, "settings.json"),
            """{ "adFillRate": 0.6, "adRewardedSeconds": 4, "adInterstitialCloseDelay": 1.5 }""");
        var records = new List<LevelRecord>();
        var problems = new List<string>();
        AutoPlayer? player = null;
        game.Engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name != SceneSettings.GameSceneName) return;
            var seat = new SceneObject(game.Engine, "AutoPlayer");
            player = seat.AddComponent<AutoPlayer>();
            player.rightAnswerRate = rightRate;
            player.randomTapsPerSecond = 2f;
            player.adMishapRate = 0.3f;
            var recorder = seat.AddComponent<LevelRecorder>();
            recorder.ProgressRead += (_, found) => problems.AddRange(found);
            recorder.LevelEnded += (record, found) =>
            {
                records.Add(record);
                problems.AddRange(found.Select(p => $"level {record.Level}: {p}"));
            };
        };
        game.Start();

        game.RunUntil(() => records.Count >= 8, 8 * 240f, "eight levels");

        Assert.Empty(problems);
        Assert.Equal(0, game.Engine.ErrorCount);
        Assert.True(player!.RandomTaps > 100, $"only {player.RandomTaps} random taps");
        Assert.Equal(Enumerable.Range(1, 8), records.Select(r => r.Count));
        Assert.All(records.Where(r => r.Won), r => Assert.InRange(r.Place, 1, 3));
        Assert.All(records.Where(r => !r.Won), r => Assert.Equal(0f, r.Reward));
        Assert.Equal(records.Count(r => r.Won || r.Skipped), records[^1].Level - records[0].Level +
                                                               (records[^1].Won || records[^1].Skipped ? 1 : 0));
        Assert.Equal(records.Sum(r => r.Reward), records[^1].Experience);
    }
}
