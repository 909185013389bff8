/*
 * Checks the question bank and the level plan before any table is built from them. Check runs its
 * tests through Expect, which adds messages to one shared list, and throws a single ContentError
 * at the end, so one run shows all the faults it found. LongestAnswers also feeds the build
 * report.
 */
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>Rules the tables alone cannot show: category and difficulty shares and the level shapes.</summary>
internal static class PlanRules
{
    public static void Check(List<SourceQuestion> questions, LevelPlan plan)
    {
        var problems = new List<string>();
        var total = questions.Count;
        var categories = questions.GroupBy(q => q.Category).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        Expect(categories.Count >= MinCategories,
            $"{categories.Count} categories, at least {MinCategories} wanted", problems);
        // Of 1000 questions, one category may hold up to 120.
        foreach (var category in categories)
            Expect(category.Count() <= MaxCategoryShare * total, $"category {category.Key} holds {category.Count()} " +
                $"of {total} questions, over {Percent(MaxCategoryShare)} %", problems);
        foreach (var (difficulty, share) in DifficultyShares.OrderBy(d => d.Key))
        {
            var held = questions.Count(q => q.Difficulty == difficulty);
            // The slack is a share of the whole bank, not of the difficulty: with 1000 questions,
            // difficulty 1 may hold 350 to 450.
            Expect(Math.Abs(held - share * total) <= DifficultySlack * total,
                $"difficulty {difficulty} holds {held} of {total} questions, far from {Percent(share)} %", problems);
        }
        Expect(plan.Levels.Count >= MinLevels, $"{plan.Levels.Count} levels, at least {MinLevels} wanted", problems);
        var sizes = plan.Levels.Select(l => l.Count).ToList();
        // Comparing with the sorted copy allows equal neighbours: 2, 4, 4, 5 passes and 2, 5, 4
        // fails.
        Expect(sizes.SequenceEqual(sizes.Order()), "levels must go from two to four to five questions", problems);
        // Kept outside the loop so that the last question of one level is also compared with the
        // first of the next.
        string? previous = null;
        for (var i = 0; i < plan.Levels.Count; i++)
        {
            var where = $"level {i + 1}";
            var steps = plan.Levels[i].Select(q => q.Difficulty).ToList();
            Expect(steps.SequenceEqual(steps.Order()), where + ": questions must go from easy to hard", problems);
            foreach (var q in plan.Levels[i])
            {
                Expect(previous is null || q.Category != previous,
                    $"{where}: two {q.Category} questions side by side", problems);
                previous = q.Category;
            }
        }
        var bots = plan.Rows.Select(r => (Bot1: (int)r!["bot1_level"]!, Bot2: (int)r["bot2_level"]!)).ToList();
        // Starting at 1, i is both the index of this level and the number of the one before it.
        for (var i = 1; i < bots.Count; i++)
            Expect(bots[i].Bot1 >= bots[i - 1].Bot1 && bots[i].Bot2 >= bots[i - 1].Bot2,
                $"level {i + 1}: bots weaker than on level {i}", problems);
        // The loop above accepts bots that stay level, so this asks for a real rise of the first
        // bot over the whole run. The count test guards the indexing when there are no rows.
        Expect(bots.Count > 0 && bots[^1].Bot1 > bots[0].Bot1, "bot levels must rise", problems);
        var (longest, withLongest) = LongestAnswers(questions);
        // With 100 such questions, 36 may pass; with none, 0 <= 0 holds.
        Expect(longest <= MaxLongestRight * withLongest, $"the longest answer is the right one in {longest} of " +
            $"{withLongest} questions, over {Percent(MaxLongestRight)} %", problems);
        // Answer positions are checked on the finished tables.
        ContentError.ThrowIfAny("the level plan breaks its rules", problems);
    }

    /// <summary>
    /// Among three-answer questions with one answer longer than the others: how often that one is the right one,
    /// and how many such questions there are.
    /// </summary>
    public static (int LongestIsRight, int WithOneLongest) LongestAnswers(List<SourceQuestion> questions)
    {
        var withLongest = questions.Where(q => q.Answers.Count == 3 && HasOneLongest(q)).ToList();
        // Only one answer has the greatest length here, so equal length is enough to identify the
        // right answer as the longest.
        return (withLongest.Count(q => q.Answers[q.Right].Length == q.Answers.Max(a => a.Length)), withLongest.Count);
    }

    /// <summary>
    /// Lengths 12, 12, 5 tie and give false; 12, 9, 5 give true.
    /// </summary>
    private static bool HasOneLongest(SourceQuestion q)
    {
        var longest = q.Answers.Max(a => a.Length);
        return q.Answers.Count(a => a.Length == longest) == 1;
    }

    private static int Percent(double share) => (int)Math.Round(100 * share);

    /// <summary>
    /// Callers build the message even when the condition holds, so its expressions must be valid in
    /// both cases.
    /// </summary>
    private static void Expect(bool condition, string message, List<string> problems)
    {
        if (!condition) problems.Add(message);
    }
}
