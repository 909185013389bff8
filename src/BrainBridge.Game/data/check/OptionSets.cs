using System.Globalization;

namespace BrainBridge.Data;

/// <summary>
/// Answer sets that recur over the bank with mostly the same right answer (10 | 100 | 1000 answered 100 again
/// and again), which a player learns instead of the facts. Sets of figures are keyed by their numbers, so
/// «100 см» and «100» are one option; others by their words' stems.
/// </summary>
internal static class OptionSets
{
    /// <summary>A set must recur this often before its right answers can be called skewed.</summary>
    public const int MinRecurrence = 3;

    /// <summary>Share of one right answer, among a recurring set's questions, that makes a pattern.</summary>
    public const double SkewedShare = 0.75;

    private static readonly HashSet<string> YesNo = new(StringComparer.Ordinal)
        { "да", "нет", "yes", "no", "верно", "неверно", "true", "false" };

    public static void Find(IReadOnlyList<BankQuestion> questions, List<QuestionFlag> flags)
    {
        var sets = questions.GroupBy(q => Key(q.Ru.Answers)).Where(g => g.Count() >= MinRecurrence);
        foreach (var set in sets.OrderBy(s => s.Key, StringComparer.Ordinal))
        {
            var rights = set.GroupBy(q => OptionKey(q.Ru.RightAnswer)).OrderByDescending(g => g.Count()).ToList();
            var top = rights[0];
            if (top.Count() < SkewedShare * set.Count()) continue;
            var ids = set.Select(q => q.Id).Order().ToList();
            flags.Add(new QuestionFlag(QuestionFlagKind.SkewedOptions, ids, set.Key,
                $"the answers {set.Key} come {set.Count()} times and «{top.First().Ru.RightAnswer}» is right " +
                $"in {top.Count()} of them"));
        }
    }

    /// <summary>The key of an answer set, whatever order its answers come in: "10 | 100 | 1000".</summary>
    public static string Key(IEnumerable<string> answers) =>
        string.Join(" | ", answers.Select(OptionKey).Order(Comparer<string>.Create(CompareOptions)));

    /// <summary>Answers that are all figures, or yes and no.</summary>
    public static bool IsFiguresOrYesNo(IReadOnlyList<string> answers) =>
        answers.All(a => NumberWords.Value(a) is not null) || answers.All(a => YesNo.Contains(WordForms.AnswerKey(a)));

    private static string OptionKey(string answer) =>
        NumberWords.Value(answer) is { } number
            ? number.ToString(CultureInfo.InvariantCulture)
            : WordForms.AnswerKey(answer);

    // Figures by value, words by their letters.
    private static int CompareOptions(string a, string b)
    {
        var numberA = double.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out var x);
        var numberB = double.TryParse(b, NumberStyles.Float, CultureInfo.InvariantCulture, out var y);
        if (numberA && numberB) return x.CompareTo(y);
        if (numberA != numberB) return numberA ? -1 : 1;
        return string.CompareOrdinal(a, b);
    }
}
