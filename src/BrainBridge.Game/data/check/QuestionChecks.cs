/*
 * Converts both question tables to QuestionRow once, then runs the row rules on each language and
 * the remaining rules on top. Twins matches the languages by id, while the repeated-text and
 * spread rules look at the Russian rows only. Later steps do not assume that earlier ones passed:
 * they group duplicate ids, skip blank texts and filter out invalid right answers themselves.
 * Faults add up in the ContentFaults passed through, so the order of the steps sets the order of
 * the report.
 */
namespace BrainBridge.Data;

/// <summary>
/// Rules of the two question tables: sound rows, an English twin that agrees with every Russian question, no
/// repeated Russian text, and right answers spread over the three positions.
/// </summary>
internal static class QuestionChecks
{
    /// <summary>No answer position may be the right one in under this share of the three-answer questions.</summary>
    public const int MinPositionPercent = 20;

    public static void Run(GameTables tables, ContentFaults faults)
    {
        var ru = tables.RuQuestions.Select(QuestionRow.Of).ToList();
        var eng = tables.EngQuestions.Select(QuestionRow.Of).ToList();
        Rows(ru, faults);
        Rows(eng, faults);
        Twins(ru, eng, faults);
        RepeatedTexts(ru, faults);
        RightAnswerSpread(ru, faults);
    }

    private static void Rows(List<QuestionRow> rows, ContentFaults faults)
    {
        CommonChecks.UniqueKeys(rows, r => r.Record, r => r.Id, "id", faults);
        foreach (var q in rows)
        {
            if (q.Id <= 0) faults.Row(q.Table, q.Name, "id", $"question ids must be positive, not {q.Id}");
            CommonChecks.NotEmpty(q.Record, "question", q.Question, "question text", faults);
            CommonChecks.NotEmpty(q.Record, "answer1", q.Answer1, "first answer", faults);
            CommonChecks.NotEmpty(q.Record, "answer2", q.Answer2, "second answer", faults);
            if (q.Time <= 0)
                faults.Row(q.Table, q.Name, "time_to_answer", $"the answer time must be positive, not {q.Time}");
            // The range is tested first, so a row gets one fault at most for this field: 4 fails
            // here, while 3 on a two-answer question falls to the next branch.
            if (q.Correct is < 1 or > 3)
                faults.Row(q.Table, q.Name, "correct_answer_numb", $"{q.Correct} is not 1, 2 or 3");
            else if (q.Correct > q.AnswerCount)
                faults.Row(q.Table, q.Name, "correct_answer_numb", $"names answer {q.Correct}, which is empty");
        }
    }

    private static void Twins(List<QuestionRow> ru, List<QuestionRow> eng, ContentFaults faults)
    {
        // ToDictionary throws on a repeated key, so duplicates are reduced to their first row;
        // Rows has already reported them.
        var engById = eng.GroupBy(q => q.Id).ToDictionary(g => g.Key, g => g.First());
        var ruIds = ru.Select(q => q.Id).ToHashSet();
        foreach (var q in ru.GroupBy(q => q.Id).Select(g => g.First()))
        {
            if (!engById.TryGetValue(q.Id, out var twin))
            {
                // There is no English row to cite, so the fault goes to the table and names the
                // Russian row. The continue is needed because twin is null here.
                faults.Table(E_ENG_QUESTIONS.TableName, "id", $"no English twin of question {q.Id} ({q.Name})");
                continue;
            }
            if (twin.AnswerCount != q.AnswerCount)
                faults.Row(twin.Table, twin.Name, "answer3",
                    $"{twin.AnswerCount} answers, but the Russian question has {q.AnswerCount}");
            if (twin.Correct != q.Correct)
                faults.Row(twin.Table, twin.Name, "correct_answer_numb",
                    $"answer {twin.Correct} is right, but in the Russian question answer {q.Correct}");
        }
        // The reverse direction goes row by row, so two English rows sharing an unmatched id give
        // two faults.
        foreach (var twin in eng.Where(q => !ruIds.Contains(q.Id)))
            faults.Row(twin.Table, twin.Name, "id", $"question {twin.Id} has no Russian original");
    }

    private static void RepeatedTexts(List<QuestionRow> ru, ContentFaults faults)
    {
        var first = new Dictionary<string, QuestionRow>(StringComparer.Ordinal);
        foreach (var q in ru)
        {
            var text = Normalize(q.Question);
            // Blank texts are left to Rows; without the length test, the second blank question
            // would also be reported as a repeat of the first.
            if (text.Length > 0 && !first.TryAdd(text, q))
                faults.Row(q.Table, q.Name, "question", $"the same text as row {first[text].Name}");
        }
    }

    /// <summary>
    /// Splitting on a null separator cuts at any whitespace, so texts that differ only in case or
    /// spacing match. Punctuation still counts: "What is it" and "What is it?" stay different.
    /// </summary>
    private static string Normalize(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).ToUpperInvariant();

    private static void RightAnswerSpread(List<QuestionRow> ru, ContentFaults faults)
    {
        // Two-answer questions can never have the third answer right and would distort the shares,
        // and invalid positions are reported by Rows.
        var threes = ru.Where(q => q.AnswerCount == 3 && q.Correct is >= 1 and <= 3).ToList();
        var n = threes.Count;
        if (n == 0) return;
        for (var position = 1; position <= 3; position++)
        {
            var count = threes.Count(q => q.Correct == position);
            // Whole-number arithmetic avoids rounding, and exactly 20 % passes: 2 of 10 gives 200
            // against 200, but 2 of 12 gives 200 against 240 and is a fault.
            if (count * 100 >= n * MinPositionPercent) continue;
            faults.Table(E_RU_QUESTIONS.TableName, "correct_answer_numb",
                $"answer {position} is right in {count} of {n} three-answer questions, under {MinPositionPercent} %");
        }
    }
}
