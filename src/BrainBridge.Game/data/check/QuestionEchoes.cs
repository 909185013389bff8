namespace BrainBridge.Data;

/// <summary>
/// Pairs of questions played close together that echo each other: the same right answer against a wrong one in
/// common (the second question is answered by the first), the same answers offered (the first rules options out
/// for the second), or near-identical wording (the same question twice). Compared on the Russian texts; the
/// English twins share ids and answers. Answer sets of figures or of yes and no carry nothing over from one
/// question to the next, so only the recurring-set check looks at them.
/// </summary>
internal static class QuestionEchoes
{
    /// <summary>Share of meaning words two questions must have in common to count as worded alike.</summary>
    public const double SimilarWording = 0.8;

    /// <summary>
    /// The share that is enough when one question's meaning words all stand in the other (a word added, as in
    /// «ядовит» and «смертельно ядовит»). Two questions on one pattern that differ in their subject
    /// («символом Au» and «символом Fe») each have a word of their own and need the full share.
    /// </summary>
    public const double SimilarWordingWithin = 0.65;

    public static void Find(IReadOnlyList<BankQuestion> questions, int minLevelsApart, List<QuestionFlag> flags)
    {
        var seen = questions.Where(q => q.Level > 0).OrderBy(q => q.Level).ThenBy(q => q.Id)
            .Select(q => new Seen(q)).ToList();
        for (var i = 0; i < seen.Count; i++)
        {
            var last = seen[i].Question.Level + minLevelsApart;
            for (var j = i + 1; j < seen.Count && seen[j].Question.Level < last; j++) Compare(seen[i], seen[j], flags);
        }
    }

    private static void Compare(Seen a, Seen b, List<QuestionFlag> flags)
    {
        var where = a.Question.Level == b.Question.Level
            ? $"both in level {a.Question.Level}"
            : $"levels {a.Question.Level} and {b.Question.Level}";
        if (a.CarriesOver && b.CarriesOver && a.Options.SetEquals(b.Options))
            Add(flags, QuestionFlagKind.SameOptions, a, b, $"the same answers {Answers(a)}, {where}");
        else if (a.CarriesOver && b.CarriesOver && a.RightKey == b.RightKey && a.Wrong.Overlaps(b.Wrong))
            Add(flags, QuestionFlagKind.SameAnswer, a, b, $"both answered «{a.Question.Ru.RightAnswer}» against " +
                $"«{b.Question.Ru.WrongAnswers.First(w => a.Wrong.Contains(WordForms.AnswerKey(w)))}», {where}");
        var similarity = Similarity(a.Stems, b.Stems);
        var within = a.Stems.IsSubsetOf(b.Stems) || b.Stems.IsSubsetOf(a.Stems);
        if (similarity >= SimilarWording || (within && similarity >= SimilarWordingWithin))
            Add(flags, QuestionFlagKind.SimilarWording, a, b, $"worded alike ({similarity:0.00}): " +
                $"«{a.Question.Ru.Question}» and «{b.Question.Ru.Question}», {where}");
    }

    /// <summary>Meaning words in common over meaning words of either (Jaccard on stems).</summary>
    public static double Similarity(HashSet<string> a, HashSet<string> b)
    {
        if (a.Count == 0 || b.Count == 0) return 0;
        var common = a.Count(b.Contains);
        return (double)common / (a.Count + b.Count - common);
    }

    private static string Answers(Seen q) =>
        string.Join(" | ", q.Question.Ru.Answers.Order(StringComparer.Ordinal).Select(a => $"«{a}»"));

    private static void Add(List<QuestionFlag> flags, QuestionFlagKind kind, Seen a, Seen b, string detail)
    {
        var ids = new[] { a.Question.Id, b.Question.Id };
        flags.Add(new QuestionFlag(kind, ids, QuestionFlag.IdKey(ids), detail));
    }

    /// <summary>One question's words and answers, reduced once for all its comparisons.</summary>
    private sealed class Seen
    {
        public Seen(BankQuestion question)
        {
            Question = question;
            Stems = WordForms.ContentStems(question.Ru.Question).ToHashSet();
            Options = question.Ru.Answers.Select(WordForms.AnswerKey).ToHashSet();
            RightKey = WordForms.AnswerKey(question.Ru.RightAnswer);
            Wrong = question.Ru.WrongAnswers.Select(WordForms.AnswerKey).ToHashSet();
            CarriesOver = !OptionSets.IsFiguresOrYesNo(question.Ru.Answers);
        }

        public BankQuestion Question { get; }

        public HashSet<string> Stems { get; }

        public HashSet<string> Options { get; }

        public string RightKey { get; }

        public HashSet<string> Wrong { get; }

        /// <summary>Whether knowing this question's answer tells anything about another with its answers.</summary>
        public bool CarriesOver { get; }
    }
}
