namespace BrainBridge.Data;

/// <summary>
/// Patterns a player could learn from where the right answer sits, followed in play order through the level
/// table: the same position too many times in a row, inside a level or across neighbouring levels, and a level
/// whose right answers all sit in one place.
/// </summary>
internal static class AnswerPositionChecks
{
    /// <summary>Longest run of one right-answer position inside a level.</summary>
    public const int MaxRunInLevel = 2;

    /// <summary>Longest run of one right-answer position across neighbouring levels.</summary>
    public const int MaxRun = 3;

    public static void Run(GameTables tables, ContentFaults faults)
    {
        var right = tables.RuQuestions
            .Where(q => q.f_correct_answer_numb >= 1 && q.f_correct_answer_numb <= (q.f_answer3.Length > 0 ? 3 : 2))
            .GroupBy(q => q.f_id)
            .ToDictionary(g => g.Key, g => g.First().f_correct_answer_numb);
        int? previous = null;
        var run = 0;
        foreach (var level in tables.Levels.OrderBy(l => l.f_level))
        {
            var positions = LevelChecks.PlayedIds(level).Where(right.ContainsKey).Select(id => right[id]).ToList();
            if (positions.Count > 1 && positions.Distinct().Count() == 1)
                faults.Row(E_LEVELS.TableName, level.f_name, "question1_id",
                    $"every right answer is answer {positions[0]}");
            var inLevel = 0;
            bool levelRunFaulted = false, runFaulted = false;
            foreach (var position in positions)
            {
                var same = position == previous;
                run = same ? run + 1 : 1;
                inLevel = same && inLevel > 0 ? inLevel + 1 : 1;
                previous = position;
                if (inLevel > MaxRunInLevel && !levelRunFaulted)
                {
                    levelRunFaulted = true;
                    faults.Row(E_LEVELS.TableName, level.f_name, "question1_id",
                        $"answer {position} is right more than {MaxRunInLevel} times in a row inside the level");
                }
                else if (run > MaxRun && !runFaulted && !levelRunFaulted)
                {
                    runFaulted = true;
                    faults.Row(E_LEVELS.TableName, level.f_name, "question1_id",
                        $"answer {position} is right more than {MaxRun} times in a row with the level before");
                }
            }
        }
    }
}
