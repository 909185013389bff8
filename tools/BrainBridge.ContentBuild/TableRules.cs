/*
 * Checks the finished tables against each other and against the limits in BuildRules. Check runs
 * one method per subject, and all of them report through Expect into a shared list, so a broken
 * rule does not hide the next; ThrowIfAny at the end turns the list into one error. The readers at
 * the bottom behave differently: Field and Num throw at once when a field is missing or not a
 * number, which ends the check before the collected problems are shown.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>The rules the finished tables keep; a build that breaks one writes nothing.</summary>
internal static class TableRules
{
    public static void Check(BuiltTables tables, JsonObject looks)
    {
        var problems = new List<string>();
        foreach (var (table, rows) in tables.All)
        {
            // A missing name reads as null, so two nameless rows count as a repeat.
            var names = rows.Select(r => Str(r, "name")).ToList();
            Expect(names.Count == names.Distinct().Count(), table + ": row names repeat", problems);
        }
        Levels(tables, problems);
        AnswerRuns(tables, problems);
        Bots(tables["BOT_BALANCE"], problems);
        foreach (var table in new[] { "LeageBalance_RU", "LeageBalance_ENG" }) Leagues(table, tables[table], problems);
        Characters(tables, looks, problems);
        ContentError.ThrowIfAny("built tables break their rules", problems);
    }

    /// <summary>
    /// Ties the LEVELS table to the question tables: both languages must hold the same ids, and the
    /// levels together must place each of those ids once. Slots holding 0 are empty and count as no
    /// question.
    /// </summary>
    private static void Levels(BuiltTables tables, List<string> problems)
    {
        var questionIds = tables["RU_QUESTIONS"].Select(r => Int(r, "id")).ToHashSet();
        Expect(questionIds.SetEquals(tables["ENG_QUESTIONS"].Select(r => Int(r, "id"))),
            "question tables hold other ids", problems);
        var used = new Dictionary<long, int>();
        var index = 0;
        foreach (var r in tables["LEVELS"])
        {
            var ids = SlotIds(r);
            var live = ids.Where(x => x != 0).ToList();
            var level = Int(r, "level");
            // The counter moves on with each row, so after a skipped number the later rows are
            // reported too: levels 1, 3, 4 fail at both 3 and 4.
            Expect(level == ++index, "levels must be numbered 1..n in order", problems);
            Expect(AllowedLevelSizes.Contains(live.Count), $"level {level} has {live.Count} questions", problems);
            // Empty slots may stand only at the end. Slots 5, 0, 7 have the live ids 5, 7, but
            // their first two slots are 5, 0, so the row is refused.
            Expect(ids.Take(live.Count).SequenceEqual(live), $"level {level} has a gap between questions", problems);
            Expect(BotLevelMin <= Int(r, "bot1_level") && Int(r, "bot1_level") <= Int(r, "bot2_level")
                && Int(r, "bot2_level") <= BotLevelMax, $"level {level}: bot levels out of order or range", problems);
            foreach (var id in live) used[id] = used.GetValueOrDefault(id) + 1;
        }
        // The set comparison catches questions left out and ids unknown to the question tables;
        // the counts catch a question placed twice.
        Expect(used.Keys.ToHashSet().SetEquals(questionIds) && used.Values.All(n => n == 1),
            "levels must use every question exactly once", problems);
    }

    /// <summary>
    /// Limits how often the right answer stays in the same place, following the questions in play
    /// order. The run counter carries on from one level into the next, while inLevel starts anew
    /// with each level, so the two limits are tested separately.
    /// </summary>
    private static void AnswerRuns(BuiltTables tables, List<string> problems)
    {
        // Question ids must be unique by now, since ToDictionary throws on a repeated key.
        var right = tables["RU_QUESTIONS"].ToDictionary(r => Int(r, "id"), r => Int(r, "correct_answer_numb"));
        int run = 0, inLevel;
        long? previous = null;
        foreach (var r in tables["LEVELS"])
        {
            var level = Int(r, "level");
            // An id without a question becomes null instead of throwing here, as Levels has
            // already reported it.
            var positions = SlotIds(r).Where(id => id != 0)
                .Select(id => right.TryGetValue(id, out var p) ? p : (long?)null).ToList();
            Expect(positions.Distinct().Count() > 1, $"level {level} has every right answer in one place", problems);
            inLevel = 0;
            foreach (var p in positions)
            {
                run = p == previous ? run + 1 : 1;
                // The inLevel > 0 test keeps a run from crossing the border between levels. With
                // places 1, 2, 2 and then 2, 3 in the next level, the third 2 brings run to 3 but
                // inLevel to 1.
                inLevel = p == previous && inLevel > 0 ? inLevel + 1 : 1;
                previous = p;
                Expect(inLevel <= MaxRunInLevel,
                    $"level {level}: right answer {p} more than {MaxRunInLevel} times running", problems);
                Expect(run <= MaxRun, $"level {level}: right answer {p} more than {MaxRun} times running", problems);
            }
        }
    }

    private static void Bots(JsonArray bots, List<string> problems)
    {
        Expect(bots.Select(r => Int(r, "level"))
                .SequenceEqual(Enumerable.Range(BotLevelMin, BotLevelMax - BotLevelMin + 1).Select(i => (long)i)),
            "bot balance needs levels 1..10", problems);
        // Comparing neighbours is enough to order the whole table. Thinking times may stay equal
        // from one level to the next, but the error chance must fall and the spell chance must
        // rise strictly.
        foreach (var (a, b) in bots.Zip(bots.Skip(1)))
            Expect(Num(b, "max_question_response_time") <= Num(a, "max_question_response_time")
                && Num(b, "min_question_response_time") <= Num(a, "min_question_response_time")
                && Num(b, "error_probability") < Num(a, "error_probability")
                && Num(b, "spell_use_probability") > Num(a, "spell_use_probability"),
                $"bot level {Int(b, "level")} is not stronger than {Int(a, "level")}", problems);
        foreach (var r in bots)
            Expect(0 < Num(r, "min_question_response_time")
                && Num(r, "min_question_response_time") <= Num(r, "max_question_response_time"),
                $"bot level {Int(r, "level")}: thinking time range", problems);
    }

    private static void Leagues(string table, JsonArray rows, List<string> problems)
    {
        Expect(rows.Select(r => Int(r, "level")).SequenceEqual(Enumerable.Range(1, LeagueCount).Select(i => (long)i)),
            table + ": leagues 1..20", problems);
        // Across leagues minExp must rise strictly, while the first-place reward may stay the
        // same. Second and third place are compared only within their own row, below.
        foreach (var (a, b) in rows.Zip(rows.Skip(1)))
        {
            Expect(Int(b, "minExp") > Int(a, "minExp"), table + ": minExp must rise", problems);
            Expect(Int(b, "reward1place") >= Int(a, "reward1place"), table + ": rewards must rise", problems);
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            Expect(Int(r, "reward1place") > Int(r, "reward2place") && Int(r, "reward2place") > Int(r, "reward3place")
                && Int(r, "reward3place") > 0, $"{table}: league {Int(r, "level")} rewards order", problems);
            // The first row is measured from 0, so its span is its own minExp. With minExp 100
            // followed by 250, the second span is 150 and its first-place reward may be at most
            // 149.
            var span = Int(r, "minExp") - (i > 0 ? Int(rows[i - 1], "minExp") : 0);
            // One win must never cover a whole league: a single win levels up only once.
            Expect(Int(r, "reward1place") < span, $"{table}: league {Int(r, "level")} span below one win", problems);
            Expect(Str(r, "title")?.Trim().Length > 0, table + ": empty title", problems);
        }
    }

    /// <summary>
    /// Checks the shop against the spells and the look descriptions, so a character cannot name a
    /// spell or look that is absent from them.
    /// </summary>
    private static void Characters(BuiltTables tables, JsonObject looks, List<string> problems)
    {
        var spells = tables["SPELLS"].ToDictionary(r => Str(r, "name") ?? "", r => r);
        Expect(spells.Values.Select(r => Int(r, "id")).Order().SequenceEqual(new long[] { 1, 2, 3, 4 }),
            "spells need ids 1..4", problems);
        var chars = tables["CHARACTER_SHOP"];
        // The count is tested first, so an empty shop is reported instead of failing on chars[0].
        // The default hero must also be the first row, not merely present.
        Expect(chars.Count > 0 && Int(chars[0], "charId") == 1 && Int(chars[0], "charUnlockLevel") == 1
            && !Bool(chars[0], "forReward"), "character 1 must be the default hero", problems);
        Expect(chars.Select(c => Int(c, "charId")).Distinct().Count() == chars.Count, "character ids repeat", problems);
        Expect(chars.Select(c => Str(c, "charVisualTemplate")).Distinct().Count() == chars.Count,
            "character looks repeat", problems);
        // Reward characters are left out, so they may share an unlock level with others.
        var levelChars = chars.Where(c => !Bool(c, "forReward")).Select(c => Int(c, "charUnlockLevel")).ToList();
        Expect(levelChars.Count == levelChars.Distinct().Count(), "two level characters share an unlock level",
            problems);
        foreach (var c in chars)
        {
            var name = Str(c, "name");
            var spell = Str(c, "spell");
            Expect(Int(c, "charUnlockLevel") is >= 1 and <= LeagueCount, $"{name}: unlock level", problems);
            Expect(Int(c, "rareLevel") is 0 or 1 or 2, $"{name}: rarity", problems);
            // A character may have no spell; a named one must match the name of a SPELLS row.
            Expect(spell is null || spells.ContainsKey(spell), $"{name}: unknown spell", problems);
            Expect(looks.ContainsKey(Str(c, "charVisualTemplate") ?? ""), $"{name}: look has no description", problems);
        }
        // Counts the characters carrying each spell. A spell nobody carries is missing from the
        // dictionary and reads as 0 below, so it fails the rule too.
        var carriers = chars.Select(c => Str(c, "spell")).Where(s => s is not null).GroupBy(s => s!)
            .ToDictionary(g => g.Key, g => g.Count());
        Expect(spells.Keys.All(s => carriers.GetValueOrDefault(s) >= 2), "every spell needs two characters", problems);
    }

    /// <summary>
    /// Reads question1_id up to the last slot. An empty slot must be written as 0, because a
    /// missing field makes Field throw.
    /// </summary>
    private static long[] SlotIds(JsonNode? level) =>
        Enumerable.Range(1, SlotsPerLevel).Select(s => Int(level, $"question{s}_id")).ToArray();

    private static void Expect(bool condition, string message, List<string> problems)
    {
        if (!condition) problems.Add(message);
    }

    /// <summary>
    /// A field that is absent and one that holds JSON null both throw here, whereas Str returns
    /// null for them.
    /// </summary>
    private static JsonNode Field(JsonNode? row, string field) =>
        row?[field] ?? throw new ContentError($"a table row has no field {field}: {row?.ToJsonString()}");

    /// <summary>
    /// Goes through double, which is exact for whole numbers up to 2^53; the cast drops any
    /// fraction.
    /// </summary>
    private static long Int(JsonNode? row, string field) => (long)Num(row, field);

    /// <summary>
    /// Parses the JSON text, so values created from an int and values parsed from a file read
    /// alike. A quoted "5" keeps its quotes and is refused.
    /// </summary>
    private static double Num(JsonNode? row, string field) =>
        double.TryParse(Field(row, field).ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            ? n : throw new ContentError($"{field} is not a number in a table row: {row?.ToJsonString()}");

    private static string? Str(JsonNode? row, string field) => SourceJson.Text(row?[field]);

    /// <summary>
    /// Any value other than the literal true, including the string "true", reads as false; a
    /// missing field throws.
    /// </summary>
    private static bool Bool(JsonNode? row, string field) => Field(row, field).ToJsonString() == "true";
}
