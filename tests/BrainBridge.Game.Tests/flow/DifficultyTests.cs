/*
 * Checks how losses and wins in a row change the strength of the two bots, and what a loss does to
 * the counters. The theory sets the counters before Play, runs to the end of the lobby and
 * compares the bots with a formula worked out again here. The other test loses a race for real.
 */
using BrainBridge.Data;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Flow;

public class DifficultyTests
{
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(4, 0, -1, -1)]
    [InlineData(1, 2, 2, 2)]
    [InlineData(1, 4, 4, 4)]
    public void Bot_strength_follows_the_table_weaker_after_three_losses_and_stronger_in_a_streak(
        int attempt, int streak, int shiftA, int shiftB)
    {
        var run = RaceRun.Open();
        // Levels from 2 to 5 leave room for the table's shifts: 2 - 1 is still 1, and 5 + 4 = 9
        // stays under the cap of 10.
        var row = E_LEVELS.FindEntity(l => l.f_bot1_level is >= 2 and <= 5 && l.f_bot2_level is >= 2 and <= 5)!;
        run.Game.Resolve<GameLevelController>().CurrentLevel = row.f_level;
        run.Game.Resolve<LevelAttemptCounter>().attempt = attempt;
        run.Game.Resolve<WinStreakTracker>().winStreak = streak;
        var setter = run.Game.Find<LevelBotDifficultSetter>();
        run.Play();
        run.Game.RunUntil(() => run.ShieldOffer.visual.ActiveSelf || run.LevelStartedCount > 0, 10f, "the lobby's end");

        var bots = setter.botLogicList;
        Assert.Equal(2, bots.Count);
        // In a streak the level is at least 5: level 2 with shift 2 gives 4, which becomes 5.
        int Expected(int level, int shift) =>
            streak > 1 ? Math.Clamp(Math.Max(level + shift, 5), 1, 10) : Math.Max(level + shift, 1);
        Assert.Equal(Expected(row.f_bot2_level, shiftB), bots[1].botLogicData!.botAILevel);
        // A legendary look needs a strong first bot: the first bot plays at least at the legendary level then.
        var a = Expected(row.f_bot1_level, shiftA);
        var b = Expected(row.f_bot2_level, shiftB);
        // A weak legendary bot in either place changes what is expected of the first bot only; the
        // second was held to the plain formula above.
        var legendaryTooWeak = (bots[0].rareLevel == 2 && a < LevelBotDifficultSetter.LegendaryLevel) ||
                               (bots[1].rareLevel == 2 && b < LevelBotDifficultSetter.LegendaryLevel);
        Assert.Equal(legendaryTooWeak ? LevelBotDifficultSetter.LegendaryLevel : a, bots[0].botLogicData!.botAILevel);
        // Attempts count from 1, so attempt 4 is the one after three losses.
        Assert.Equal(attempt > 3, run.Game.Log.Contains("3 ПОРАЖЕНИЯ ПОДРЯД"));
        Assert.Equal(streak > 1, run.Game.Log.Contains("ПОБЕДЫ ПОДРЯД, ДОБАВЛЯЕМ СЛОЖНОСТЬ НА " + streak));
    }

    [Fact]
    public void Losses_count_attempts_at_the_shown_level_and_reset_the_streak()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var attempts = run.Game.Resolve<LevelAttemptCounter>();
        var streak = run.Game.Resolve<WinStreakTracker>();
        streak.winStreak = 3;
        run.Answer(right: false);
        run.RunToLoseScreen();
        Assert.Equal((2, 0), (attempts.attempt, streak.WinStreak));
    }
}
