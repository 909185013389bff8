namespace BrainBridge.Data;

/// <summary>
/// The question checks on the shipped tables, for the desktop content check: the questions where the level table
/// plays them, weighed against the allow file kept with the sources.
/// </summary>
public static class QuestionBankCheck
{
    public static QuestionFlagReport Run(string contentDirectory)
    {
        TableDatabase database;
        try
        {
            database = TableDatabase.Load(contentDirectory);
        }
        catch (ContentLoadException)
        {
            // Tables that do not read are the table check's to report; there is nothing to weigh here.
            return QuestionFlagReport.Empty;
        }
        QuestionFlagAllowList allowList;
        try
        {
            allowList = QuestionFlagAllowList.Load(QuestionFlagAllowList.PathIn(contentDirectory));
        }
        catch (InvalidDataException e)
        {
            return QuestionFlagReport.Fault(e.Message);
        }
        return QuestionFlagReport.Of(QuestionFlagCheck.Find(Questions(new GameTables(database))), allowList);
    }

    private static List<BankQuestion> Questions(GameTables tables)
    {
        var levelOf = new Dictionary<int, int>();
        foreach (var level in tables.Levels)
            foreach (var id in LevelChecks.PlayedIds(level))
                levelOf.TryAdd(id, level.f_level);
        var english = tables.EngQuestions.Select(QuestionRow.Of).Where(IsSound).GroupBy(q => q.Id)
            .ToDictionary(g => g.Key, g => Wording(g.First()));
        return tables.RuQuestions.Select(QuestionRow.Of).Where(IsSound).GroupBy(q => q.Id).Select(g => g.First())
            .Where(q => english.ContainsKey(q.Id))
            .Select(q => new BankQuestion(q.Id, levelOf.GetValueOrDefault(q.Id), Wording(q), english[q.Id]))
            .ToList();
    }

    // A row the table rules fault (a right answer past the last one) is theirs to report, not ours to read.
    private static bool IsSound(QuestionRow q) => q.Correct >= 1 && q.Correct <= q.AnswerCount;

    private static QuestionWording Wording(QuestionRow q)
    {
        var answers = new List<string> { q.Answer1, q.Answer2 };
        if (q.AnswerCount == 3) answers.Add(q.Answer3);
        return new QuestionWording(q.Question, answers, q.Correct - 1);
    }
}
