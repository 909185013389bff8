/*
 * Turns the source JSON files into eight table files and Balance.csv. BuildLevels fixes the level
 * sizes, then the difficulty of each slot, then draws questions from pools that shrink as it goes,
 * and also gives the LEVELS rows. OrderAnswers walks that plan in play order and chooses how the
 * answers of each question are shown, weighing the positions already used. Its result is keyed by
 * question id and applied to both languages, so the right answer lands in the same place in each.
 * Ties are broken by fixed rules, so the same source gives the same tables.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BrainBridge.Game.Tests.Data;

/// <summary>
/// The table build of tools/content/build_tables.py, step for step, so a test can rebuild the shipped tables
/// from content/source without Python and compare. The script is the tool authors run; when its level plan or
/// answer order changes, this copy changes with it (the rebuild test says so when they part).
/// </summary>
internal static class ContentRebuild
{
    private const int SlotsPerLevel = 5;
    /// <summary>
    /// A goal, not a guarantee: 200 levels of two questions, the smallest size, already need 400
    /// questions.
    /// </summary>
    private const int MinLevels = 200;
    /// <summary>
    /// Caps the two-question levels in the first plan, and limits which levels SlotDifficulties
    /// moves to the easy end.
    /// </summary>
    private const int ShortLevels = 12;
    /// <summary>
    /// The share of questions, not of levels, meant for four-question levels once the two-question
    /// ones are set aside.
    /// </summary>
    private const double FourShare = 0.37;
    /// <summary>
    /// How far the sort keys of a level's first and last slot lie apart, on a scale where the whole
    /// game runs from 0 to 1.
    /// </summary>
    private const double SlotSpread = 0.7;
    private const int BotLevelMin = 1;
    private const int BotLevelMax = 10;
    private const int MaxRunInLevel = 2;
    private const int MaxRun = 3;
    /// <summary>
    /// A position counts as overused once it leads the least used one by this many.
    /// </summary>
    private const int PositionSlack = 8;

    /// <summary>The folder holding content/ and tools/content/build_tables.py.</summary>
    public static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder to the drive root; the first folder that holds the
        // script wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "tools", "content", "build_tables.py"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No tools/content/build_tables.py above {AppContext.BaseDirectory}.");
    }

    /// <summary>Writes tables/*.json and Balance.csv built from <paramref name="sourceDir"/> into <paramref name="outDir"/>.</summary>
    public static void Build(string sourceDir, string outDir)
    {
        // The files are read in ordinal name order and OrderBy is stable, so the result does not
        // depend on how the file system lists them.
        var questions = Directory.GetFiles(sourceDir, "questions_*.json").OrderBy(p => p, StringComparer.Ordinal)
            .SelectMany(p => ReadArray(p).Select(n => new Question(n!.AsObject())))
            .OrderBy(q => q.Id).ToList();
        var (levelRows, plan) = BuildLevels(questions);
        // The level sizes add up to the number of questions, so each question is in the plan and
        // QuestionRows finds an order for its id.
        var orders = OrderAnswers(plan);
        var bots = ReadArray(Path.Combine(sourceDir, "bot_balance.json"));
        var leagues = ReadArray(Path.Combine(sourceDir, "leagues.json"));
        var tables = new (string Name, JsonArray Rows)[]
        {
            ("RU_QUESTIONS", QuestionRows(questions, "ru", orders)),
            ("ENG_QUESTIONS", QuestionRows(questions, "en", orders)),
            ("LEVELS", levelRows),
            ("BOT_BALANCE", Rows(bots, r => Row(("name", $"bot_level_{r["level"]}")).Also(o => CopyAll(r, o)))),
            ("LeageBalance_RU", LeagueRows(leagues, "ru")),
            ("LeageBalance_ENG", LeagueRows(leagues, "en")),
            ("CHARACTER_SHOP", Rows(ReadArray(Path.Combine(sourceDir, "characters.json")), CharacterRow)),
            ("SPELLS", ReadArray(Path.Combine(sourceDir, "spells.json"))),
        };
        // Creates outDir as well when it is missing, which the write of Balance.csv relies on.
        Directory.CreateDirectory(Path.Combine(outDir, "tables"));
        var options = new JsonSerializerOptions { WriteIndented = true };
        foreach (var (name, rows) in tables)
            File.WriteAllText(Path.Combine(outDir, "tables", name + ".json"), rows.ToJsonString(options));
        File.WriteAllText(Path.Combine(outDir, "Balance.csv"), BalanceCsv(bots));
    }

    private sealed class Question
    {
        public Question(JsonObject source)
        {
            Source = source;
            Id = (int)source["id"]!;
            Category = (string)source["category"]!;
            Difficulty = (int)source["difficulty"]!;
            Answers = source["ru"]!["answers"]!.AsArray().Select(a => (string)a!).ToList();
            // The source counts answers from 1, while Right is an index from 0.
            Right = (int)source["ru"]!["correct"]! - 1;
        }

        public JsonObject Source { get; }

        public int Id { get; }

        public string Category { get; }

        public int Difficulty { get; }

        public List<string> Answers { get; }

        public int Right { get; }
    }

    // ------------------------------------------------------------ level plan

    private static int RoundHalfUp(double value) => (int)Math.Floor(value + 0.5);

    /// <summary>
    /// Splits the rest into fours and fives with nothing left over, keeping the fours as near their
    /// share as possible. For 33 the target is 3, but 33 - 12 = 21 is no multiple of 5; one step
    /// down, 33 - 8 = 25 gives 2 fours and 5 fives. Some numbers, such as 6 or 7, have no split and
    /// give null.
    /// </summary>
    private static (int Fours, int Fives)? SplitRest(int rest)
    {
        var target = RoundHalfUp(rest * FourShare / 4);
        for (var step = 0; step < rest / 4 + 2; step++)
            foreach (var fours in new[] { target - step, target + step })
                if (fours >= 0 && 4 * fours <= rest && (rest - 4 * fours) % 5 == 0)
                    return (fours, (rest - 4 * fours) / 5);
        return null;
    }

    /// <summary>
    /// Lists each way to use up the questions in levels of 2, 4 and 5. For 9 that is (2, 0, 1),
    /// then (0, 1, 1). The order matters, as FirstMax keeps the first of equals.
    /// </summary>
    private static IEnumerable<(int Twos, int Fours, int Fives)> LevelMixes(int count)
    {
        for (var fives = 0; fives <= count / 5; fives++)
            for (var fours = 0; fours <= (count - 5 * fives) / 4; fours++)
            {
                var rest = count - 5 * fives - 4 * fours;
                if (rest % 2 == 0) yield return (rest / 2, fours, fives);
            }
    }

    private static List<int> PlanLevelSizes(int count)
    {
        // One short level for each 28 questions, but at least 1 and at most ShortLevels.
        var wantedTwos = Math.Max(1, Math.Min(ShortLevels, count / 28));
        (int Twos, int Fours, int Fives)? mix = null;
        // Tries the wanted number of short levels, then ever further from it, fewer before more.
        // The null test inside keeps the second try of a step from replacing a hit of the first.
        for (var step = 0; step <= count / 2 && mix is null; step++)
            foreach (var twos in new[] { wantedTwos - step, wantedTwos + step })
                if (mix is null && twos >= 0 && 2 * twos <= count && SplitRest(count - 2 * twos) is { } split)
                    mix = (twos, split.Fours, split.Fives);
        // Reached with 0, 1 or 3 questions, for instance.
        if (mix is null) throw new InvalidOperationException($"{count} questions cannot be split into levels");
        static int Sum((int, int, int) m) => m.Item1 + m.Item2 + m.Item3;
        if (Sum(mix.Value) < MinLevels)
        {
            // Too few levels, so all mixes are weighed. Of those that reach MinLevels, the ones
            // with the fewest levels stay; among them the mix whose smallest group is largest
            // wins, then the one with more fives. If none reaches it, the most levels win: 100
            // questions give 50 levels of two.
            var enough = LevelMixes(count).Where(m => Sum(m) >= MinLevels && m.Twos >= wantedTwos).ToList();
            if (enough.Count > 0)
            {
                var fewest = enough.Min(Sum);
                mix = FirstMax(enough.Where(m => Sum(m) == fewest),
                    (a, b) => (Math.Min(a.Twos, Math.Min(a.Fours, a.Fives)), a.Fives)
                        .CompareTo((Math.Min(b.Twos, Math.Min(b.Fours, b.Fives)), b.Fives)));
            }
            else mix = FirstMax(LevelMixes(count), (a, b) => (Sum(a), a.Fours).CompareTo((Sum(b), b.Fours)));
        }
        var (t, f4, f5) = mix.Value;
        // Sizes go up along the game, so no level is shorter than the one before it.
        return Enumerable.Repeat(2, t).Concat(Enumerable.Repeat(4, f4)).Concat(Enumerable.Repeat(5, f5)).ToList();
    }

    // Like Python's max: the first of the largest.
    private static T FirstMax<T>(IEnumerable<T> items, Comparison<T> compare)
    {
        var list = items.ToList();
        // Throws on an empty list, so callers must pass at least one item.
        var best = list[0];
        foreach (var item in list.Skip(1))
            if (compare(item, best) > 0) best = item;
        return best;
    }

    /// <summary>
    /// Gives each slot a key for how late and how deep in its level it comes, then deals out the
    /// sorted difficulties by that key. Difficulty therefore climbs over the game in waves and does
    /// not fall inside a level.
    /// </summary>
    private static int[][] SlotDifficulties(List<int> sizes, List<Question> questions)
    {
        // At least 1, so a single level does not divide by zero.
        var last = Math.Max(1, sizes.Count - 1);
        var slots = new List<(double Key, int Level, int Pos)>();
        for (var level = 0; level < sizes.Count; level++)
        {
            var size = sizes[level];
            // Early two-question levels drop by a whole game length, which puts them at the easy
            // end of the sort.
            var progress = (double)level / last - (level < ShortLevels && size == 2 ? 1.0 : 0.0);
            for (var pos = 0; pos < size; pos++)
            {
                // Runs from -0.5 to 0.5 across the level. With five slots at progress 0.5 the keys
                // are 0.15, 0.325, 0.5, 0.675 and 0.85.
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
    /// Takes one question out of the pool, steering away from repeated categories. These are
    /// preferences, not bans: if the pool holds just the previous category, it is played again.
    /// </summary>
    private static Question PickQuestion(List<Question> pool, HashSet<string> usedInLevel, string? previousCategory,
        List<Question> nextPool)
    {
        var nextCategories = nextPool.Select(q => q.Category).Distinct().ToList();
        // If the next slot can draw from one category alone, taking it now would force a repeat
        // there. An empty next pool, after the last slot, gives null.
        var forcedNext = nextCategories.Count == 1 ? nextCategories[0] : null;
        var byCategory = new List<(string Category, List<Question> Items)>();
        foreach (var q in pool)
        {
            var index = byCategory.FindIndex(c => c.Category == q.Category);
            if (index < 0) byCategory.Add((q.Category, new List<Question> { q }));
            else byCategory[index].Items.Add(q);
        }
        // False sorts before true, so each line pushes the unwanted categories back, the most
        // important rule first. After that the category with the most questions left wins, then
        // the ordinal name.
        var best = byCategory
            .OrderBy(c => c.Category == previousCategory)
            .ThenBy(c => c.Category == forcedNext)
            .ThenBy(c => usedInLevel.Contains(c.Category))
            .ThenBy(c => -c.Items.Count)
            .ThenBy(c => c.Category, StringComparer.Ordinal)
            .First();
        var chosen = best.Items.MinBy(q => q.Id)!;
        // The pool is the caller's own list, so removing the question here is what keeps it from
        // being played twice.
        pool.Remove(chosen);
        return chosen;
    }

    /// <summary>
    /// The first bot climbs from 1 to 9 and the second from 1 to 10. Half way, at index 100 of 201,
    /// this gives 5 and 6. Max keeps the second from being the weaker one.
    /// </summary>
    private static (int Bot1, int Bot2) BotLevels(int index, int count)
    {
        var progress = (double)index / Math.Max(1, count - 1);
        var bot1 = BotLevelMin + RoundHalfUp((BotLevelMax - 2) * progress);
        var bot2 = BotLevelMin + RoundHalfUp((BotLevelMax - 1) * progress);
        return (bot1, Math.Max(bot1, bot2));
    }

    private static (JsonArray Rows, List<List<Question>> Plan) BuildLevels(List<Question> questions)
    {
        var sizes = PlanLevelSizes(questions.Count);
        var difficulties = SlotDifficulties(sizes, questions);
        // The slot difficulties are the questions' own difficulties rearranged, so no pool runs
        // dry before its last slot is filled.
        var pools = questions.GroupBy(q => q.Difficulty).ToDictionary(g => g.Key, g => g.ToList());
        var rows = new JsonArray();
        var plan = new List<List<Question>>();
        // Carried across levels, unlike the set of used categories, so the first question of a
        // level also avoids the category that ended the last one.
        string? previousCategory = null;
        var slots = difficulties.SelectMany(d => d).ToList();
        var taken = 0;
        for (var index = 0; index < difficulties.Length; index++)
        {
            var used = new HashSet<string>();
            var picked = new List<Question>();
            foreach (var difficulty in difficulties[index])
            {
                // Raised before the lookup, so slots[taken] is the slot after this one, even when
                // it belongs to the next level.
                taken++;
                var nextPool = taken < slots.Count ? pools[slots[taken]] : new List<Question>();
                var q = PickQuestion(pools[difficulty], used, previousCategory, nextPool);
                used.Add(q.Category);
                previousCategory = q.Category;
                picked.Add(q);
            }
            var (bot1, bot2) = BotLevels(index, sizes.Count);
            var row = Row(("name", $"level_{index + 1}"), ("level", index + 1));
            // All five columns are written; 0 marks a slot without a question.
            for (var slot = 0; slot < SlotsPerLevel; slot++)
                row[$"question{slot + 1}_id"] = slot < picked.Count ? picked[slot].Id : 0;
            row["bot1_level"] = bot1;
            row["bot2_level"] = bot2;
            rows.Add(row);
            plan.Add(picked);
        }
        return (rows, plan);
    }

    // ------------------------------------------------------------ answer order

    private static double? LeadingNumber(string text)
    {
        var head = new StringBuilder();
        foreach (var ch in text)
        {
            // A minus sign counts only at the start, so "5-7" reads as 5. Spaces are let in as
            // digit grouping and the comma as decimal mark: "1 500 км" gives 1500 and "3,5 м"
            // gives 3.5.
            if ("0123456789,. \u00a0\u202f".Contains(ch) || ("−-".Contains(ch) && head.Length == 0)) head.Append(ch);
            else break;
        }
        var digits = head.ToString().Replace(" ", "").Replace("\u00a0", "").Replace("\u202f", "").Replace(',', '.')
            .Replace('−', '-').TrimEnd('.');
        // Null when the text does not begin with a readable number, which includes an empty head.
        return double.TryParse(digits, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>
    /// Answers that all begin with a number are shown in rising order, ties in source order. "30",
    /// "5", "12" give the indexes 1, 2, 0. One answer without a number makes the whole question
    /// free to arrange.
    /// </summary>
    private static List<int>? FixedOrder(Question q)
    {
        var values = q.Answers.Select(LeadingNumber).ToList();
        if (values.Any(v => v is null)) return null;
        return Enumerable.Range(0, values.Count).OrderBy(i => values[i]!.Value).ThenBy(i => i).ToList();
    }

    /// <summary>
    /// The wrong answers keep their source order around the right one: with Right 2 and position 0,
    /// three answers become 2, 0, 1.
    /// </summary>
    private static List<int> OrderWithRightAt(Question q, int position)
    {
        var order = Enumerable.Range(0, q.Answers.Count).Where(i => i != q.Right).ToList();
        order.Insert(position, q.Right);
        return order;
    }

    /// <summary>
    /// A repeatable scatter that decides between otherwise equal orders; the smaller number wins.
    /// Long arithmetic keeps the products from overflowing.
    /// </summary>
    private static long PositionPreference(int id, int position) =>
        (id * 1103515245L + (position + 1) * 2654435761L) % 2147483647L;

    private static Dictionary<int, List<int>> OrderAnswers(List<List<Question>> plan)
    {
        var orders = new Dictionary<int, List<int>>();
        var played = new List<int>();
        // Counts how often the right answer stood at each position, apart for two and three
        // answers. Any other number of answers fails on lookup.
        var used = new Dictionary<int, int[]> { [2] = new int[2], [3] = new int[3] };
        foreach (var level in plan)
        {
            // A numeric question has one choice, the others one for each position of the right
            // answer, so five free three-answer questions make 243 combinations.
            var choices = level.Select(q => FixedOrder(q) is { } fixedOrder
                ? new List<List<int>> { fixedOrder }
                : Enumerable.Range(0, q.Answers.Count).Select(p => OrderWithRightAt(q, p)).ToList()).ToList();
            List<List<int>>? best = null;
            (int, int, List<long>)? bestKey = null;
            // Each level is settled for good before the next is looked at. A combination must be
            // strictly better to replace the best, so the first of equals stays.
            foreach (var combo in Product(choices))
            {
                var key = LevelOrderCost(level, combo, played, used);
                if (bestKey is null || Less(key, bestKey.Value)) (best, bestKey) = (combo, key);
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

    // Every combination, the last slot changing fastest, as itertools.product gives them.
    private static IEnumerable<List<List<int>>> Product(List<List<List<int>>> choices)
    {
        var index = new int[choices.Count];
        while (true)
        {
            yield return choices.Select((c, i) => c[index[i]]).ToList();
            // Counts up like an odometer: a slot that runs past its last choice returns to 0 and
            // moves the slot to its left. Running off the left end means all combinations were
            // given.
            var slot = choices.Count - 1;
            while (slot >= 0 && ++index[slot] == choices[slot].Count) index[slot--] = 0;
            if (slot < 0) yield break;
        }
    }

    /// <summary>
    /// Compares broken rules first, then overused positions, then the scatter numbers one by one.
    /// It is written out because List has no ordering that a tuple comparison could use.
    /// </summary>
    private static bool Less((int, int, List<long>) a, (int, int, List<long>) b)
    {
        if (a.Item1 != b.Item1) return a.Item1 < b.Item1;
        if (a.Item2 != b.Item2) return a.Item2 < b.Item2;
        for (var i = 0; i < Math.Min(a.Item3.Count, b.Item3.Count); i++)
            if (a.Item3[i] != b.Item3[i]) return a.Item3[i] < b.Item3[i];
        return a.Item3.Count < b.Item3.Count;
    }

    private static (int, int, List<long>) LevelOrderCost(List<Question> level, List<List<int>> combo,
        List<int> played, Dictionary<int, int[]> used)
    {
        int broken = 0, ahead = 0;
        var scramble = new List<long>();
        // The last positions of earlier levels, so a run that crosses into this level is noticed.
        var run = played.Skip(Math.Max(0, played.Count - MaxRun)).ToList();
        // The arrays are cloned as well, otherwise trying a combination would change the real
        // counts.
        var counts = used.ToDictionary(kv => kv.Key, kv => (int[])kv.Value.Clone());
        var positions = new List<int>();
        for (var i = 0; i < level.Count; i++)
        {
            var p = combo[i].IndexOf(level[i].Right);
            // Tested before p is added: two equal positions before it make this the third in a
            // row, one more than allowed. The next line does the same across levels with three.
            // Broken rules add cost but forbid nothing, since numeric questions may leave no other
            // way.
            if (EndsWith(positions, p, MaxRunInLevel)) broken++;
            if (EndsWith(run, p, MaxRun)) broken++;
            var n = combo[i].Count;
            // With counts of 12, 4 and 6, the first position is ahead, because 12 reaches 4 + 8.
            if (counts[n][p] >= counts[n].Min() + PositionSlack) ahead++;
            counts[n][p]++;
            positions.Add(p);
            run.Add(p);
            scramble.Add(PositionPreference(level[i].Id, p));
        }
        // A level whose right answers all share one position costs one more.
        if (positions.Distinct().Count() == 1) broken++;
        return (broken, ahead, scramble);
    }

    // Python's list[-n:] == [p] * n: true only when the list has n items or more, all p.
    private static bool EndsWith(List<int> list, int p, int n) =>
        list.Count >= n && list.Skip(list.Count - n).All(x => x == p);

    // ------------------------------------------------------------ rows

    private static JsonArray QuestionRows(List<Question> questions, string lang, Dictionary<int, List<int>> orders)
    {
        var rows = new JsonArray();
        foreach (var q in questions)
        {
            var part = q.Source[lang]!;
            var answers = part["answers"]!.AsArray().Select(a => (string)a!).ToList();
            // The order was worked out from the Russian answers, so both languages must list their
            // answers in the same sequence.
            var order = orders[q.Id];
            // Two answers are padded with an empty third; more than three would make Repeat throw.
            var shown = order.Select(i => answers[i]).Concat(Enumerable.Repeat("", 3 - order.Count)).ToList();
            // The right answer is looked up in the shown order and counted from 1: with order 2,
            // 0, 1 and a source "correct" of 3, the row says 1.
            rows.Add(Row(("name", $"question_{q.Id}"), ("id", q.Id), ("question", (string)part["question"]!),
                ("time_to_answer", (int)q.Source["time_to_answer"]!), ("answer1", shown[0]), ("answer2", shown[1]),
                ("answer3", shown[2]), ("correct_answer_numb", order.IndexOf((int)part["correct"]! - 1) + 1)));
        }
        return rows;
    }

    /// <summary>
    /// The level is padded to two digits in the name, so level 3 becomes league_03; lang picks
    /// title_ru or title_en.
    /// </summary>
    private static JsonArray LeagueRows(JsonArray source, string lang) => Rows(source, r => Row(
        ("name", $"league_{(int)r["level"]!:00}"), ("level", r["level"]), ("icon", r["icon"]),
        ("title", r["title_" + lang]), ("minExp", r["minExp"]), ("reward1place", r["reward1place"]),
        ("reward2place", r["reward2place"]), ("reward3place", r["reward3place"])));

    /// <summary>
    /// Three names come from one look: "Fox" would give char_fox, Look_Fox and avatar_fox.
    /// </summary>
    private static JsonObject CharacterRow(JsonObject r)
    {
        var look = (string)r["look"]!;
        return Row(("name", "char_" + look.ToLowerInvariant()), ("charId", r["charId"]),
            ("charVisualTemplate", "Look_" + look), ("charUnlockLevel", r["charUnlockLevel"]),
            ("rareLevel", r["rareLevel"]), ("forReward", r["forReward"]),
            ("CharAvatar", "avatar_" + look.ToLowerInvariant()), ("spell", r["spell"]));
    }

    private static string BalanceCsv(JsonArray bots)
    {
        // Must stay in the same order as the header below, which uses shorter names.
        var fields = new[] { "level", "min_question_response_time", "max_question_response_time",
            "error_probability", "spell_use_probability" };
        var lines = new List<string> { "level,min_time,max_time,error,spell" };
        lines.AddRange(bots.Select(r => string.Join(",", fields.Select(f => PythonNumber(r![f]!)))));
        return string.Join("\n", lines);
    }

    // How Python prints a number read from JSON: ints as they are, floats shortest with at least one decimal.
    private static string PythonNumber(JsonNode value)
    {
        var raw = value.ToJsonString();
        // Integers pass through as written. A number such as 2.0 goes on, because .NET prints it
        // as "2" and the last line has to put ".0" back.
        if (!raw.Contains('.') && !raw.Contains('e') && !raw.Contains('E')) return raw;
        var text = ((double)value).ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private static JsonArray ReadArray(string path) => JsonNode.Parse(File.ReadAllText(path))!.AsArray();

    private static JsonArray Rows(JsonArray source, Func<JsonObject, JsonObject> row) =>
        new(source.Select(r => (JsonNode?)row(r!.AsObject())).ToArray());

    private static JsonObject Row(params (string Key, JsonNode? Value)[] fields)
    {
        var row = new JsonObject();
        // A JsonNode can have one parent only, so a value still attached to the source must be
        // cloned before it joins a new row.
        foreach (var (key, value) in fields) row[key] = value?.DeepClone();
        return row;
    }

    private static void CopyAll(JsonObject from, JsonObject to)
    {
        // A key already in the target is overwritten, so a source field called "name" would
        // replace the one set before.
        foreach (var (key, value) in from) to[key] = value?.DeepClone();
    }

    private static T Also<T>(this T value, Action<T> action)
    {
        // Hands the same object back after the action, so a row can be filled inside an
        // expression.
        action(value);
        return value;
    }
}
