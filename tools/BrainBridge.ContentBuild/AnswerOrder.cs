using BrainBridge.Data;
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>
/// The shown order of every question's answers, chosen level by level in play order. Each level takes the
/// combination of right-answer positions that best keeps the rules: the same position at most
/// <see cref="MaxRunInLevel"/> times in a row inside a level and <see cref="MaxRun"/> times across levels, and
/// never all of a level's right answers in one place. Among equally good combinations the positions follow a fixed
/// scramble, held back once one runs <see cref="PositionSlack"/> ahead of the least used one among questions with
/// as many answers. Answers that all begin with a number are shown smallest first instead.
/// </summary>
internal static class AnswerOrder
{
    /// <summary>For every question id, the authored answer indexes in shown order.</summary>
    public static Dictionary<int, List<int>> Choose(LevelPlan plan)
    {
        var orders = new Dictionary<int, List<int>>();
        var played = new List<int>();
        var used = new Dictionary<int, int[]> { [2] = new int[2], [3] = new int[3] };
        foreach (var level in plan.Levels)
        {
            var choices = level.Select(q => FixedOrder(q) is { } fixedOrder
                ? new List<List<int>> { fixedOrder }
                : Enumerable.Range(0, q.Answers.Count).Select(p => WithRightAt(q, p)).ToList()).ToList();
            List<List<int>>? best = null;
            Cost? bestCost = null;
            foreach (var combo in Combinations(choices))
            {
                var cost = LevelCost(level, combo, played, used);
                if (bestCost is null || cost.CompareTo(bestCost) < 0) (best, bestCost) = (combo, cost);
            }
            for (var i = 0; i < level.Count; i++)
            {
                var p = best![i].IndexOf(level[i].Right);
                used[best[i].Count][p]++;
                played.Add(p);
                orders[level[i].Id] = best[i];
            }
        }
        return orders;
    }

    /// <summary>Numbers are shown smallest first; any other question may put its right answer anywhere.</summary>
    private static List<int>? FixedOrder(SourceQuestion q)
    {
        var values = q.Answers.Select(LeadingNumber.Of).ToList();
        if (values.Any(v => v is null)) return null;
        return Enumerable.Range(0, values.Count).OrderBy(i => values[i]!.Value).ThenBy(i => i).ToList();
    }

    /// <summary>The wrong answers in authored order, the right one moved to <paramref name="position"/>.</summary>
    private static List<int> WithRightAt(SourceQuestion q, int position)
    {
        var order = Enumerable.Range(0, q.Answers.Count).Where(i => i != q.Right).ToList();
        order.Insert(position, q.Right);
        return order;
    }

    // A fixed scramble per question, so positions look random yet every build gives the same tables.
    private static long Preference(int id, int position) =>
        (id * 1103515245L + (position + 1) * 2654435761L) % 2147483647L;

    // Every combination, the last slot changing fastest.
    private static IEnumerable<List<List<int>>> Combinations(List<List<List<int>>> choices)
    {
        var index = new int[choices.Count];
        while (true)
        {
            yield return choices.Select((c, i) => c[index[i]]).ToList();
            var slot = choices.Count - 1;
            while (slot >= 0 && ++index[slot] == choices[slot].Count) index[slot--] = 0;
            if (slot < 0) yield break;
        }
    }

    private static Cost LevelCost(IReadOnlyList<SourceQuestion> level, List<List<int>> combo, List<int> played,
        Dictionary<int, int[]> used)
    {
        int broken = 0, ahead = 0;
        var scramble = new List<long>();
        var run = played.Skip(Math.Max(0, played.Count - MaxRun)).ToList();
        var counts = used.ToDictionary(kv => kv.Key, kv => (int[])kv.Value.Clone());
        var positions = new List<int>();
        for (var i = 0; i < level.Count; i++)
        {
            var p = combo[i].IndexOf(level[i].Right);
            if (EndsWith(positions, p, MaxRunInLevel)) broken++;
            if (EndsWith(run, p, MaxRun)) broken++;
            var n = combo[i].Count;
            if (counts[n][p] >= counts[n].Min() + PositionSlack) ahead++;
            counts[n][p]++;
            positions.Add(p);
            run.Add(p);
            scramble.Add(Preference(level[i].Id, p));
        }
        if (positions.Distinct().Count() == 1) broken++;
        return new Cost(broken, ahead, scramble);
    }

    // True only when the list ends in n or more items that are all p.
    private static bool EndsWith(List<int> list, int p, int n) =>
        list.Count >= n && list.Skip(list.Count - n).All(x => x == p);

    /// <summary>Rules broken, positions run ahead, then the scramble; compared in that order.</summary>
    private sealed record Cost(int Broken, int Ahead, List<long> Scramble) : IComparable<Cost>
    {
        public int CompareTo(Cost? other)
        {
            if (other is null) return -1;
            if (Broken != other.Broken) return Broken.CompareTo(other.Broken);
            if (Ahead != other.Ahead) return Ahead.CompareTo(other.Ahead);
            for (var i = 0; i < Math.Min(Scramble.Count, other.Scramble.Count); i++)
                if (Scramble[i] != other.Scramble[i]) return Scramble[i].CompareTo(other.Scramble[i]);
            return Scramble.Count.CompareTo(other.Scramble.Count);
        }
    }
}
