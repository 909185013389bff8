/*
 * Runs races in which the bots' looks and strengths are pinned, and checks when a bot answers, how
 * it retries after a protected mistake and when it casts its spell. StartWithLooks fixes each
 * bot's character, then a test replaces the bot's strength with SetBotLogicData before the first
 * question is asked. The timing tests read engine times that Record collects from the bot's
 * events, and the others collect answers or casts through handlers of their own.
 */
using BrainBridge.Game.Tests.Race.Standings;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Spells;

namespace BrainBridge.Game.Tests.Race.Characters;

public sealed class BotLogicTests
{
    /// <summary>
    /// Events land on frame boundaries, so the time checks allow a few frames either way.
    /// </summary>
    private const float Frame = GameHarness.FrameTime;

    /// <summary>Characters without a spell, and one with the speed-up.</summary>
    private const int PlainCharacter = 1;

    private const int SpellCharacter = 2;

    [Fact]
    public void A_bot_answers_after_its_thinking_time_plus_the_panel_time_and_hears_the_verdict_two_seconds_later()
    {
        var race = StartWithLooks(PlainCharacter, PlainCharacter);
        var bot = Bot(race, 0);
        // Equal second and third values leave the thinking time no spread, so it is exactly 3.5 s,
        // and an error ratio of 0 makes sure that the verdict awaited below is the right-answer
        // one.
        bot.SetBotLogicData(new BotLogicData(1, 3.5f, 3.5f, 0f, 0f));
        var timeline = Record(race, bot);

        race.Game.RunUntil(() => timeline.ContainsKey("correct"), 30f, "the bot's first verdict");

        var show = race.Run.Quiz.questionShowTime;
        // The bot's clock starts when it arrives on the question cell and covers the time the
        // panel takes to show as well as the thinking, hence 3.5 s plus the show time.
        Assert.InRange(timeline["received"] - timeline["asked"], 3.5f + show - Frame, 3.5f + show + 2 * Frame);
        Assert.InRange(timeline["correct"] - timeline["received"], 2f - Frame, 2f + 2 * Frame);
        Assert.Equal(bot.correctAnswer, bot.resAnswerNumb);
    }

    [Fact]
    public void Slowing_a_thinking_bot_to_half_speed_doubles_the_rest_of_its_thinking()
    {
        var race = StartWithLooks(PlainCharacter, PlainCharacter);
        var bot = Bot(race, 0);
        bot.SetBotLogicData(new BotLogicData(1, 3f, 3f, 0f, 0f));
        var timeline = Record(race, bot);
        race.Game.RunUntil(() => timeline.ContainsKey("asked"), 15f, "the bot's first question");

        race.Game.StepSeconds(1f);
        bot.SetSpeedModifer(0.5f);
        race.Game.RunUntil(() => timeline.ContainsKey("received"), 30f, "the bot's answer");

        // The whole wait is 3 s plus the show time, and 1 s of it has passed at full speed. What
        // is left, 2 s plus the show time, takes twice as long at half speed, so the answer is due
        // 5 s plus two show times after the question.
        var rest = 3f + race.Run.Quiz.questionShowTime - 1f;
        var expected = 1f + 2f * rest;
        Assert.InRange(timeline["received"] - timeline["asked"], expected - 2 * Frame, expected + 3 * Frame);
    }

    /// <summary>
    /// The seeds vary the random draws; the wrong first answer and the right second one must hold
    /// for each of them.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void After_a_mistake_its_protection_took_the_bot_answers_the_same_question_with_the_second_chance(int seed)
    {
        var race = StartWithLooks(PlainCharacter, PlainCharacter, seed);
        var bot = Bot(race, 0);
        // The error ratio of 1 forces the first mistake. The object is kept in a variable because
        // the handler below lowers that ratio between the two answers.
        var strength = new BotLogicData(1, 1f, 1f, 1f, 0f);
        bot.SetBotLogicData(strength);
        bot.ActivateFallProtection();
        var answers = new List<(int Answer, int Correct, bool SecondChance)>();
        bot.AnswerReceivedAction += a =>
        {
            // Both values are read inside the event, since the bot's state has changed by the time
            // the test makes its checks.
            answers.Add((a, bot.correctAnswer, bot.HasSecondChance()));
            // Sure to fail the first time; after it, 0.35 minus the second chance can only be right.
            strength.errorRation = 0.35f;
        };

        race.Game.RunUntil(() => answers.Count == 2, 40f, "the bot's second answer");

        Assert.NotEqual(answers[0].Correct, answers[0].Answer);
        Assert.Equal(answers[1].Correct, answers[1].Answer);
        Assert.Equal(new[] { false, true }, answers.Select(a => a.SecondChance));
        // The wait stops at the second answer, before its verdict, so these are the values the
        // retry itself leaves: the protection is spent and the marks of the failed question are
        // back to 0.
        Assert.False(bot.fallProtection);
        Assert.Equal(0, bot.lastWrongQuestionNumb);
        Assert.Equal(0, bot.askedQuestionNumb);
        Assert.Equal(2, bot.currentQuestionOnLevelNumb);
        Assert.False(bot.charController!.onFall);
    }

    [Fact]
    public void A_bot_with_a_spell_plans_it_at_the_start_and_casts_it_the_moment_that_question_reaches_it()
    {
        var race = StartWithLooks(SpellCharacter, PlainCharacter);
        var caster = Bot(race, 0);
        // The last value of 1 makes the use of a spell certain. The other bot gets the same
        // strength, but its character has no spell, so it must plan and cast nothing.
        caster.SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, 1f));
        Bot(race, 1).SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, 1f));
        var casts = new List<(int Caster, int Spell, int Question)>();
        // The question number is taken at the moment of the cast, to be compared with the planned
        // one.
        race.Game.Resolve<SpellActivator>().CharacterUseSpellAction += (c, s) =>
            casts.Add((c, s, caster.currentQuestionOnLevelNumb));

        // The plan falls on question 1 or 2, so the cast must be over once the third question is
        // reached.
        race.Game.RunUntil(() => caster.currentQuestionOnLevelNumb == 3, 60f, "the caster's third question");

        var spell = race.Game.Resolve<CharacterFactory>().GetCharacterSpellById(SpellCharacter)!;
        Assert.Equal(spell, caster.currentSpell);
        Assert.InRange(caster.activateSpellQuestionNumber, 1, 2);
        // A single entry also shows that no other character cast a spell and that the caster did
        // not repeat its own.
        var cast = Assert.Single(casts);
        Assert.Equal((caster.charController!.id, spell.f_id, caster.activateSpellQuestionNumber), cast);
        Assert.False(caster.activateSpell);
        var log = race.Game.Log;
        Assert.Single(log.Lines, l => l.Contains("У ПЕРСОНАЖА Botесть спелл"));
        Assert.Single(log.Lines, l =>
            l.Contains($"ПЕРСОНАЖ Botбудет использовать спелл на {caster.activateSpellQuestionNumber} вопросе "));
        Assert.Single(log.Lines, l => l.Contains("ПЕРСОНАЖ Botиспользует спелл"));
        Assert.Null(Bot(race, 1).currentSpell);
    }

    /// <summary>
    /// A list with one entry leaves the choice of a look no alternative, so the bot surely gets the
    /// given character and with it that character's spell or lack of one.
    /// </summary>
    private static StandingsRun StartWithLooks(int first, int second, int seed = 7) =>
        StandingsRun.Start(StandingsRun.Questions(3), seed, run =>
        {
            var setters = run.Game.Engine.FindAll<BotVisualSetter>();
            setters[0].visualList = new List<BotVisualData> { new(first, 1f) };
            setters[1].visualList = new List<BotVisualData> { new(second, 1f) };
        });

    /// <summary>The bots in scene order: the one whose look was set first is bot 0.</summary>
    private static BotLogic Bot(StandingsRun race, int index) =>
        race.Game.Engine.FindAll<BotVisualSetter>()[index].RequireComponent<BotLogic>();

    /// <summary>
    /// Returns a dictionary that fills while the race runs. A key is absent until its event has
    /// happened, so tests wait with ContainsKey before they read a time.
    /// </summary>
    private static Dictionary<string, double> Record(StandingsRun race, BotLogic bot)
    {
        var times = new Dictionary<string, double>();
        var engine = race.Game.Engine;
        bot.gameCellMove.MoveEndAction += () =>
        {
            // A move can end many times in a race; only the first arrival with question 1 current
            // marks the start of the wait.
            if (!times.ContainsKey("asked") && bot.currentQuestionOnLevelNumb == 1) times["asked"] = engine.Time.Time;
        };
        bot.AnswerReceivedAction += _ => times.TryAdd("received", engine.Time.Time);
        bot.AnswerCorrectAction += _ => times.TryAdd("correct", engine.Time.Time);
        return times;
    }
}
