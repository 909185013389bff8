/*
 * Compares bot strength with the game's data tables, first for the factory that turns a difficulty
 * level into bot data, then for the bots of a started race. Table rows are looked up while the
 * test's engine is current, which the MakeCurrent scope ensures until the test ends.
 */
using BrainBridge.Data;
using BrainBridge.Game.Tests.Race.Standings;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Quiz.Bots;

public sealed class BotAIDataFactoryTests
{
    [Fact]
    public void Every_strength_level_the_difficulty_can_ask_for_comes_from_its_bot_balance_row()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var factory = game.Resolve<BotAIDataFactory>();
        Assert.Same(game.Find<BotAIDataFactory>(), factory);

        using var _ = game.Engine.MakeCurrent();
        for (var level = 1; level <= 10; level++)
        {
            var row = E_BOT_BALANCE.FindEntity(e => e.f_level == level)!;
            var data = factory.GetBotLogicDataByDifficultLevel(level);
            Assert.Equal((level, row.f_min_question_response_time, row.f_max_question_response_time,
                    row.f_error_probability, row.f_spell_use_probability),
                (data.botAILevel, data.minTimeToAnswer, data.maxTimeToAnswer, data.errorRation, data.useSpellRation));
        }
        // The table stops at level 10, and a level without a row throws instead of falling back to
        // the nearest one.
        Assert.Throws<InvalidOperationException>(() => factory.GetBotLogicDataByDifficultLevel(11));
    }

    [Fact]
    public void At_the_end_of_the_lobby_each_bot_plays_at_its_level_tables_strength()
    {
        var race = StandingsRun.Start();

        using var _ = race.Game.Engine.MakeCurrent();
        var row = E_LEVELS.FindEntity(l => l.f_level == race.Game.Resolve<GameLevelController>().CurrentLevel)!;
        var bots = race.Game.Engine.FindAll<BotLogic>();
        // A bot wearing a legendary look makes the first bot strong enough to match it.
        var legendary = (bots[0].rareLevel == 2 && row.f_bot1_level < 7) || (bots[1].rareLevel == 2 && row.f_bot2_level < 7);
        // Only the first bot is raised. With table levels 4 and 5, a legendary look on either bot
        // gives 7 and 5; without one they stay 4 and 5.
        Assert.Equal(new[] { legendary ? 7 : row.f_bot1_level, row.f_bot2_level },
            bots.Select(b => b.botLogicData!.botAILevel));
    }
}
