namespace BrainBridge.Data;

/// <summary>
/// Questions that carry their own answer: a word of the right answer, or its stem, stands in the question
/// («Чернослив — это сушёная…» → «Слива», "the capital of Mexico" → "Mexico City"), or the question names the
/// answer's number by a unit prefix (grams in a kilogram → 1000). A word the wrong answers share is part of the
/// frame, not a hint, and so is the word a question asks for («Какого газа…» → «Углекислого газа»); a question that
/// names its options ("A or B?") gives nothing away by naming the right one.
/// </summary>
internal static class AnswerGiveaways
{
    /// <summary>Letters a question word may run on past an answer's stem and still be that word's form.</summary>
    private const int MaxEndingLength = 3;

    /// <summary>A stem this long is a hint inside a longer word too («слив» in «чернослив»).</summary>
    private const int MinStemInsideWord = 4;

    private static readonly HashSet<string> AskingWords = new(StringComparer.Ordinal)
    {
        "какой", "какая", "какое", "какие", "какого", "какому", "каким", "каком", "какую", "какими", "каких",
        "which", "what",
    };

    public static void Find(IReadOnlyList<BankQuestion> questions, List<QuestionFlag> flags)
    {
        foreach (var q in questions)
        {
            Check(q.Id, "ru", q.Ru, flags);
            Check(q.Id, "en", q.En, flags);
        }
    }

    private static void Check(int id, string language, QuestionWording wording, List<QuestionFlag> flags)
    {
        var all = WordForms.Words(wording.Question);
        var words = all.Where((_, i) => i == 0 || !AskingWords.Contains(all[i - 1])).ToList();
        var wrong = wording.WrongAnswers.SelectMany(Stems).ToHashSet();
        if (wrong.Any(s => Hint(s, words) is not null)) return;
        var ids = new[] { id };
        foreach (var stem in Stems(wording.RightAnswer).Where(s => !wrong.Contains(s)))
        {
            if (Hint(stem, words) is not { } word) continue;
            flags.Add(new QuestionFlag(QuestionFlagKind.AnswerInQuestion, ids, QuestionFlag.IdKey(ids),
                $"({language}) the answer «{wording.RightAnswer}» is in the question's word «{word}»: " +
                $"«{wording.Question}»"));
            return;
        }
        var number = NumberWords.Value(wording.RightAnswer);
        if (number is null || wording.WrongAnswers.Any(w => NumberWords.Value(w) == number)) return;
        if (!NumberWords.NamedIn(all).Contains(number.Value)) return;
        flags.Add(new QuestionFlag(QuestionFlagKind.AnswerInQuestion, ids, QuestionFlag.IdKey(ids),
            $"({language}) the question names the answer «{wording.RightAnswer}» in a word: «{wording.Question}»"));
    }

    private static IEnumerable<string> Stems(string answer) =>
        WordForms.ContentStems(answer).Where(s => s.Length >= WordForms.MinStem);

    private static string? Hint(string stem, List<string> words) => words.FirstOrDefault(w =>
        (w.StartsWith(stem, StringComparison.Ordinal) && w.Length - stem.Length <= MaxEndingLength)
        || (stem.Length >= MinStemInsideWord && w.Contains(stem, StringComparison.Ordinal)));
}
