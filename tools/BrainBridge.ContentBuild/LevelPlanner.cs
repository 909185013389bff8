using System.Text.Json.Nodes;
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>
/// Deals the bank out into levels: difficulty rises with the level and inside a level from first to last slot,
/// two questions of one category never sit side by side, and the bots grow stronger over the run.
/// </summary>
internal static class LevelPlanner
{
    public static LevelPlan Plan(List<SourceQuestion> questions)
    {
        var sizes = LevelSizes.Plan(questions.Count);
        var difficulties = SlotDifficulties(sizes, questions);
        var pools = questions.GroupBy(q => q.Difficulty).ToDictionary(g => g.Key, g => g.ToList());
        var rows = new JsonArray();
        var levels = new List<IReadOnlyList<SourceQuestion>>();
        string? previousCategory = null;
        var slots = difficulties.SelectMany(d => d).ToList();
        var taken = 0;
        for (var index = 0; index < difficulties.Length; index++)
        {
            var used = new HashSet<string>();
            var picked = new List<SourceQuestion>();
            foreach (var difficulty in difficulties[index])
            {
                taken++;
                var nextPool = taken < slots.Count ? pools[slots[taken]] : new List<SourceQuestion>();
                var q = PickQuestion(pools[difficulty], used, previousCategory, nextPool);
                used.Add(q.Category);
                previousCategory = q.Category;
                picked.Add(q);
            }
            var (bot1, bot2) = BotLevels(index, sizes.Count);
            var row = new JsonObject { ["name"] = $"level_{index + 1}", ["level"] = index + 1 };
            for (var slot = 0; slot < SlotsPerLevel; slot++)
                row[$"question{slot + 1}_id"] = slot < picked.Count ? picked[slot].Id : 0;
            row["bot1_level"] = bot1;
            row["bot2_level"] = bot2;
            rows.Add(row);
            levels.Add(picked);
        }
        return new LevelPlan(levels, rows);
    }

    /// <summary>Difficulty of every slot: rises with the level and, inside a level, from first to last slot.</summary>
    private static int[][] SlotDifficulties(List<int> sizes, List<SourceQuestion> questions)
    {
        var last = Math.Max(1, sizes.Count - 1);
        var slots = new List<(double Key, int Level, int Pos)>();
        for (var level = 0; level < sizes.Count; level++)
        {
            var size = sizes[level];
            // The short opening levels come before everything else, so they get the easiest questions.
            var progress = (double)level / last - (level < ShortLevels && size == 2 ? 1.0 : 0.0);
            for (var pos = 0; pos < size; pos++)
            {
                var offset = size > 1 ? (double)pos / (size - 1) - 0.5 : 0.0;
                slots.Add((progress + SlotSpread * offset, level, pos));
            }
        }
        var pool = questions.Select(q => q.Difficulty).OrderBy(d => d).ToList();
        var result = sizes.Select(s => new int[s]).ToArray();
        var sorted = slots.OrderBy(s => s.Key).ThenBy(s => s.Level).ThenBy(s => s.Pos).ToList();
        for (var i = 0; i < Math.Min(sorted.Count, pool.Count); i++) result[sorted[i].Level][sorted[i].Pos] = pool[i];
        return result;
    }

    /// <summary>
    /// The question for one slot: a category unlike its neighbour and, if possible, new to the level. A category
    /// that is all the next slot has left is kept back, or the next slot would have to sit next to itself. Among
    /// the rest, the category with most questions left at this difficulty goes first, so none piles up at the end.
    /// </summary>
    private static SourceQuestion PickQuestion(List<SourceQuestion> pool, HashSet<string> usedInLevel,
        string? previousCategory, List<SourceQuestion> nextPool)
    {
        var nextCategories = nextPool.Select(q => q.Category).Distinct().ToList();
        var forcedNext = nextCategories.Count == 1 ? nextCategories[0] : null;
        var byCategory = new List<(string Category, List<SourceQuestion> Items)>();
        foreach (var q in pool)
        {
            var index = byCategory.FindIndex(c => c.Category == q.Category);
            if (index < 0) byCategory.Add((q.Category, new List<SourceQuestion> { q }));
            else byCategory[index].Items.Add(q);
        }
        var best = byCategory
            .OrderBy(c => c.Category == previousCategory)
            .ThenBy(c => c.Category == forcedNext)
            .ThenBy(c => usedInLevel.Contains(c.Category))
            .ThenBy(c => -c.Items.Count)
            .ThenBy(c => c.Category, StringComparer.Ordinal)
            .First();
        var chosen = best.Items.MinBy(q => q.Id)!;
        pool.Remove(chosen);
        return chosen;
    }

    private static (int Bot1, int Bot2) BotLevels(int index, int count)
    {
        var progress = (double)index / Math.Max(1, count - 1);
        var bot1 = BotLevelMin + RoundHalfUp((BotLevelMax - 2) * progress);
        var bot2 = BotLevelMin + RoundHalfUp((BotLevelMax - 1) * progress);
        return (bot1, Math.Max(bot1, bot2));
    }
}
