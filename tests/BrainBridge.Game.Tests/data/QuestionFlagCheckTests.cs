/*
 * Runs QuestionFlagCheck.Find over the fixture bank and over a bank of two questions made on the
 * spot. The tests pin which flags come out, the text each prints, and the level distance at which
 * an echo stops counting. The fixture's look-alikes are covered by the first test, where any flag
 * beyond the expected ones breaks the equality.
 */
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

public sealed class QuestionFlagCheckTests
{
    [Fact]
    public void The_fixture_bank_gives_one_flag_of_each_case_and_none_of_the_look_alikes()
    {
        var flags = QuestionFlagCheck.Find(QuestionFlagFixture.Bank);

        // Compared as sorted sets of kind and key, so neither the order of the flags nor a
        // repeated pair matters.
        Assert.Equal(QuestionFlagFixture.Flags.OrderBy(f => f.ToString(), StringComparer.Ordinal),
            flags.Select(f => (f.Kind, f.Key)).Distinct().OrderBy(f => f.ToString(), StringComparer.Ordinal));
    }

    [Fact]
    public void A_flag_names_its_questions_where_they_are_played_and_what_gives_them_away()
    {
        var flags = QuestionFlagCheck.Find(QuestionFlagFixture.Bank).Select(f => f.ToString()).ToList();

        // Question 4 has these countries in other word forms; the flag prints them as question 3
        // does.
        Assert.Contains("SameOptions 3/4: the same answers «Китай» | «Корею» | «Японию», both in level 30", flags);
        Assert.Contains(flags, f => f.StartsWith("SameAnswer 1/2: both answered «Александр Пушкин» against " +
            "«Иван Крылов», levels 10 and 20", StringComparison.Ordinal));
        Assert.Contains(flags, f => f.StartsWith("AnswerInQuestion 9: (ru) the answer «Слива» is in the " +
            "question's word «чернослив»", StringComparison.Ordinal));
        Assert.Contains(flags, f => f.StartsWith("AnswerInQuestion 18: (en)", StringComparison.Ordinal));
        // Question 10 is answered 1000, while 13, 14 and 15 are answered 100: three of four.
        Assert.Contains("SkewedOptions 10/13/14/15: the answers 10 | 100 | 1000 come 4 times and «100» is right " +
            "in 3 of them", flags);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void Echoes_count_only_closer_than_the_least_distance(int levelsApart, bool flagged)
    {
        // The levels are 5 and 34, which flags, or 5 and 35, which doesn't.
        var bank = new[]
        {
            new BankQuestion(1, 5, Wording("Какая планета ближе всех к Солнцу?"), Wording("Which planet?")),
            new BankQuestion(2, 5 + levelsApart, Wording("Какая планета самая горячая?"), Wording("Which one?")),
        };

        var flags = QuestionFlagCheck.Find(bank);

        // Looks at one kind only, since the two questions share their right answer as well.
        Assert.Equal(flagged, flags.Any(f => f.Kind == QuestionFlagKind.SameOptions));
        // Ties the numbers of the cases to the constant, so a changed distance fails here too.
        Assert.Equal(30, QuestionFlagCheck.MinLevelsApart);
    }

    private static QuestionWording Wording(string question) => new(question, new[] { "Меркурий", "Венера", "Марс" }, 0);
}
