/*
 * Prints a plain-text summary of a finished build. The builder calls Write and then Flags once the
 * files are on disk, so the figures describe content that has passed its checks. Write mixes three
 * sources: the questions, the plan and the built tables.
 */
using System.Globalization;
using BrainBridge.Data;
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>What the build made: counts per category and difficulty, the plan, answer positions, league pace.</summary>
internal static class BuildReport
{
    public static void Write(TextWriter output, List<SourceQuestion> questions, LevelPlan plan, BuiltTables tables,
        bool verbose)
    {
        output.WriteLine($"questions: {questions.Count}");
        Counts(output, "category", questions.Select(q => q.Category));
        Counts(output, "difficulty", questions.Select(q => q.Difficulty.ToString(CultureInfo.InvariantCulture)));
        Counts(output, "answers", questions.Select(q => q.Answers.Count.ToString(CultureInfo.InvariantCulture)));
        var sizes = plan.Levels.GroupBy(l => l.Count).OrderBy(g => g.Key)
            .Select(g => $"{g.Count()} with {g.Key} questions");
        output.WriteLine($"levels: {plan.Levels.Count} ({string.Join(", ", sizes)})");
        // Level numbers count from 1, hence the l - 1. Printing only the first and last is enough
        // because PlanRules makes sizes never fall, so the fives form one unbroken run at the end.
        var fives = Enumerable.Range(1, plan.Levels.Count).Where(l => plan.Levels[l - 1].Count == SlotsPerLevel)
            .ToList();
        if (fives.Count > 0) output.WriteLine($"  five-question levels (the replay pool): {fives[0]}..{fives[^1]}");
        // Zipping a level with itself shifted by one gives its neighbouring pairs, four for five
        // questions. Pairs that span two levels are not counted.
        var touching = plan.Levels.Sum(l => l.Zip(l.Skip(1)).Count(p => p.First.Category == p.Second.Category));
        output.WriteLine($"  same category side by side inside a level: {touching}");
        // The loop condition holds verbose, so a normal run prints no level lines.
        for (var i = 0; verbose && i < plan.Levels.Count; i++)
        {
            var level = plan.Levels[i];
            var row = plan.Rows[i]!;
            // Difficulties 1, 1, 2, 3 print as 1123.
            var steps = string.Concat(level.Select(q => q.Difficulty));
            // The Min keeps the range inside category names shorter than four letters.
            var categories = string.Join(" ", level.Select(q => q.Category[..Math.Min(4, q.Category.Length)]));
            output.WriteLine($"  level {i + 1,2}: difficulty {steps,-11} bots {row["bot1_level"]}/{row["bot2_level"]}" +
                $"  {categories}");
        }
        var leagues = tables["LeageBalance_RU"];
        var entered = LeaguePace.Expected(leagues);
        // Shares 0.7, 0.2 and 0.1 give 70%/20%/10%.
        var places = string.Join("%/", LeaguePace.Places.Select(p => Math.Round(100 * p))) + "%";
        // A league the pace never reached has no entry, so the ContainsKey filter leaves it out
        // instead of failing on the lookup.
        output.WriteLine($"league pace ({places} places, expected gain): " + string.Join(", ",
            new[] { 2, 5, 10, 15, 20 }.Where(entered.ContainsKey).Select(k => $"league {k} after {entered[k]} races")));
        var medians = LeaguePace.Simulated(leagues);
        output.WriteLine($"league pace over {LeaguePace.Runs} simulated players, median races: " + string.Join(", ",
            new[] { 5, 10, 20 }.Where(medians.ContainsKey).Select(k => $"league {k} after {medians[k]}")));
        var (longest, withLongest) = PlanRules.LongestAnswers(questions);
        output.WriteLine($"  the one longest answer is the right one in {longest} of {withLongest} three-answer " +
            "questions that have one");
        // Positions come from the finished table rather than the plan, so the spread shows what
        // was written.
        var right = tables["RU_QUESTIONS"].Select(r => (Three: (string)r!["answer3"]! != "",
            Position: (int)r["correct_answer_numb"]!)).ToList();
        // Counts the rows for each position from 1 to count; the caller passes the number of
        // answers such questions have.
        string Spread(bool three, int count) => string.Join("/",
            Enumerable.Range(1, count).Select(p => right.Count(r => r.Three == three && r.Position == p)));
        output.WriteLine($"  right answer positions: two answers {Spread(false, 2)}, three answers {Spread(true, 3)}");
        foreach (var (name, rows) in tables.All) output.WriteLine($"  {name}: {rows.Count} rows");
    }

    /// <summary>How many flags of each kind the checks found, and how many of them the allow file lists.</summary>
    public static void Flags(TextWriter output, QuestionFlagReport flags)
    {
        // Walks the enum rather than the list, so a kind without flags still shows as 0.
        string PerKind(IReadOnlyList<QuestionFlag> list) => string.Join(", ",
            Enum.GetValues<QuestionFlagKind>().Select(k => $"{k}={list.Count(f => f.Kind == k)}"));
        output.WriteLine($"question flags: {flags.Flags.Count} found ({PerKind(flags.Flags)}), " +
            $"{flags.Allowed.Count} allowed ({PerKind(flags.Allowed)}), {flags.Warnings.Count} warnings");
    }

    private static void Counts(TextWriter output, string title, IEnumerable<string> keys)
    {
        // Keys sort as text, so "10" would come before "2".
        var counts = keys.GroupBy(k => k).OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => $"{g.Key}={g.Count()}");
        output.WriteLine($"  per {title}: {string.Join(", ", counts)}");
    }
}
