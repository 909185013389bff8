/*
 * Checks how quiz questions reach a level: from the ids in a level row, through the loader, to
 * answers marked right or wrong. GetLevelQuestionList is tested as a whole, while LoadLevelData,
 * LoadQuestions and QuestionDataLoader are also called directly to show at which stage the ids
 * change. The expected ids and texts come from the Small fixture content, so a change to that
 * fixture must be matched here.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Game.Tests.Data;

public sealed class QuestionSupplyTests
{
    private readonly GameEngine engine = DataFixtures.EngineWith(DataFixtures.Small);

    /// <summary>
    /// The number of the right answer counts from one, so 2 marks "b". Zero marks none, and neither
    /// does 3 once an empty or null third answer has left only two.
    /// </summary>
    [Theory]
    [InlineData("", 2, new[] { false, true })]
    [InlineData("", 3, new[] { false, false })]
    [InlineData(null, 1, new[] { true, false })]
    [InlineData("c", 3, new[] { false, false, true })]
    [InlineData("c", 0, new[] { false, false, false })]
    public void An_empty_third_answer_makes_a_two_answer_question(string? answer3, int correct, bool[] expected)
    {
        var question = new QuestionData(5, "q", 10f, "a", "b", answer3, correct);
        Assert.Equal(expected, question.questionAnswers.Select(a => a.answerIsCorrect));
        Assert.Equal(new[] { "a", "b", "c" }.Take(expected.Length), question.questionAnswers.Select(a => a.text));
    }

    /// <summary>
    /// Level 1 stores 12, 7 and 3 but plays 12 and 7, while the five ids of level 3 are all played.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 12, 7 })]
    [InlineData(2, new[] { 4, 9 })]
    [InlineData(3, new[] { 1, 2, 3, 4, 5 })]
    public void A_level_plays_its_non_zero_ids_in_order_and_three_ids_as_two(int level, int[] expected)
    {
        var db = engine.CreateObject("QuestionDB").AddComponent<QuestionDB>();
        var questions = db.GetLevelQuestionList(level);
        Assert.Equal(expected, questions.Select(q => q.questionId));
        Assert.Same(questions, db.currentQuestionData);
    }

    [Fact]
    public void Level_data_keeps_the_non_zero_ids_and_the_loader_drops_the_third_of_three()
    {
        var db = engine.CreateObject("QuestionDB").AddComponent<QuestionDB>();
        var level = db.LoadLevelData(1);
        Assert.Equal(new[] { 12, 7, 3 }, level.levelQuestionIdList);
        // This call shortens the level's own id list in place, so the stored ids have to be
        // checked before it.
        level.LoadQuestions();
        Assert.Equal(new[] { 12, 7 }, level.levelQuestionIdList);
    }

    [Fact]
    public void Questions_are_read_whole_and_repeated_ids_repeat()
    {
        var loader = new QuestionDataLoader();
        var questions = loader.LoadQuestion(new List<int> { 12, 7, 12, 12 });
        Assert.Equal(new[] { 12, 7, 12, 12 }, questions.Select(q => q.questionId));
        var hour = questions[0];
        Assert.Equal(("Сколько минут в часе?", 15f), (hour.questText, hour.timeOnAnswer));
        Assert.Equal(new[] { "Сто", "Шестьдесят", "Тридцать" }, hour.questionAnswers.Select(a => a.text));
        Assert.Equal(new[] { false, true, false }, hour.questionAnswers.Select(a => a.answerIsCorrect));
        Assert.Equal(2, questions[1].questionAnswers.Count);
        // The table property keeps the row read last, here 12. The English one stays null because
        // isLocalized was not set.
        Assert.Equal(12, loader.ruTable!.f_id);
        Assert.Null(loader.engTable);
    }

    [Fact]
    public void The_language_switch_reads_the_english_twin()
    {
        var loader = new QuestionDataLoader { isLocalized = true };
        var questions = loader.LoadQuestion(new List<int> { 7, 1 });
        Assert.Equal(new[] { "Does water boil at 100 °C?", "How many days are in a week?" },
            questions.Select(q => q.questText));
        // The ids were 7 and then 1, so row 1 is the one left in the property.
        Assert.Equal(1, loader.engTable!.f_id);
    }

    [Fact]
    public void A_missing_level_or_question_row_is_a_data_error_naming_it()
    {
        var db = engine.CreateObject("QuestionDB").AddComponent<QuestionDB>();
        Assert.Contains("level 9", Assert.Throws<KeyNotFoundException>(() => db.GetLevelQuestionList(9)).Message);
        Assert.Contains("id 77", Assert.Throws<KeyNotFoundException>(
            () => new QuestionDataLoader().LoadQuestion(new List<int> { 77 })).Message);
    }
}
