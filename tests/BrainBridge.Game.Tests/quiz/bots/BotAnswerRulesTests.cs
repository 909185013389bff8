/*
 * Tests the pure rules behind a bot's answers: its error threshold, thinking time, wrong choices
 * and use of the spell. The random rules draw from a generator passed in, so a fixed seed makes
 * the results repeatable, and a second generator with the same seed can predict them.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Quiz;

namespace BrainBridge.Game.Tests.Quiz.Bots;

public sealed class BotAnswerRulesTests
{
    /// <summary>
    /// The reduction is not clamped: 0.3 - 0.4 gives -0.1, and a negative threshold simply means
    /// that no draw can be wrong.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 0.3f)]
    [InlineData(0.3f, true, -0.1f)]
    [InlineData(1f, false, 1f)]
    [InlineData(1f, true, 0.6f)]
    [InlineData(0f, true, -0.4f)]
    public void The_question_after_a_wrong_verdict_takes_point_four_off_the_error_chance(float errorRation,
        bool secondChance, float expected)
    {
        Assert.Equal(expected, BotAnswerRules.ErrorThreshold(errorRation, secondChance), 5);
    }

    [Fact]
    public void A_second_chance_at_error_point_three_is_always_right_and_error_one_is_always_wrong()
    {
        var random = new GameRandom(7);
        // The threshold is -0.1 here and 1 below. Draws lie between 0 and 1, so none falls at or
        // under the first and all do under the second.
        var secondChance = BotAnswerRules.ErrorThreshold(0.3f, secondChance: true);
        var hopeless = BotAnswerRules.ErrorThreshold(1f, secondChance: false);
        for (var i = 0; i < 200; i++)
        {
            Assert.False(BotAnswerRules.DrawWrong(secondChance, random));
            Assert.True(BotAnswerRules.DrawWrong(hopeless, random));
        }
    }

    [Fact]
    public void A_wrong_answer_is_a_draw_at_or_under_the_threshold_from_the_generator_handed_in()
    {
        var random = new GameRandom(7);
        var replay = new GameRandom(7);
        // Both generators stay in step only if each call takes exactly one draw, so an extra draw
        // inside DrawWrong would break this.
        for (var i = 0; i < 50; i++)
            Assert.Equal(replay.Value <= 0.3f, BotAnswerRules.DrawWrong(0.3f, random));
    }

    [Fact]
    public void Thinking_time_is_drawn_between_the_bounds_and_replays_with_the_same_seed()
    {
        var data = new BotLogicData(3, 5f, 8.5f, 0.36f, 0.2f);
        var random = new GameRandom(7);
        var replay = new GameRandom(7);
        for (var i = 0; i < 50; i++)
        {
            var time = BotAnswerRules.DrawThinkingTime(data, random);
            Assert.InRange(time, 5f, 8.5f);
            Assert.Equal(BotAnswerRules.DrawThinkingTime(data, replay), time);
        }
        // Equal bounds leave no spread, so the time is exactly 4 whatever the generator gives.
        Assert.Equal(4f, BotAnswerRules.DrawThinkingTime(new BotLogicData(1, 4f, 4f, 0f, 0f), random));
    }

    /// <summary>
    /// Answers are numbered from 0: with three answers and 1 correct, 0 and 2 remain; with two,
    /// only one wrong choice is left.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0 2")]
    [InlineData(3, 0, "1 2")]
    [InlineData(3, 2, "0 1")]
    [InlineData(2, 0, "1")]
    [InlineData(2, 1, "0")]
    public void The_wrong_answers_are_every_other_number_in_ascending_order(int answers, int correct,
        string expected)
    {
        Assert.Equal(expected, string.Join(' ', BotAnswerRules.WrongAnswers(answers, correct)));
    }

    /// <summary>
    /// The upper bound is one below the question count but never under 1: 8 questions allow 1 to 7,
    /// while 2, 1 and 0 all give 1.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 7)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    public void The_spell_is_planned_for_a_question_before_the_last(int maxQuestions, int low, int high)
    {
        var random = new GameRandom(7);
        for (var i = 0; i < 100; i++)
            Assert.InRange(BotAnswerRules.DrawSpellQuestion(maxQuestions, random), low, high);
    }

    /// <summary>
    /// The two ends must hold for every draw, so a chance of 0 may not succeed even on the lowest
    /// value.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_spell_chance_of_zero_never_plans_and_one_always_does(float chance, bool expected)
    {
        var random = new GameRandom(7);
        for (var i = 0; i < 100; i++) Assert.Equal(expected, BotAnswerRules.DrawSpellUse(chance, random));
    }
}
