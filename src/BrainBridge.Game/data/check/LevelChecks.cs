/*
 * Checks each level row on its own, then the levels against each other, then the Russian questions
 * against what the levels play. The first loop of Run gathers the played ids and those dropped as
 * a third of three, and the closing loop needs both complete to tell why a question is unused.
 * Growth sorts the levels by number and compares neighbours. PlayedIds is also used by
 * QuestionBankCheck to place questions in levels, so a change to it reaches that check too.
 */
namespace BrainBridge.Data;

/// <summary>
/// Rules of the level table: levels 1 to the last authored one, questions and bot levels that exist, every
/// Russian question played by some level, levels that never get shorter and bots that never get weaker.
/// </summary>
internal static class LevelChecks
{
    /// <summary>
    /// Parallel to the array from Slots: index i must name the field that slot i was read from, or
    /// faults cite the wrong field.
    /// </summary>
    private static readonly string[] SlotFields =
        { "question1_id", "question2_id", "question3_id", "question4_id", "question5_id" };

    public static void Run(GameTables tables, ContentFaults faults)
    {
        var levels = tables.Levels;
        const string table = E_LEVELS.TableName;
        if (levels.Count == 0) faults.Table(table, "level", $"the table has no levels");
        CommonChecks.UniqueKeys(levels, l => l.f_level, "level", faults);
        // Max throws on an empty sequence, so an empty table gets 0 and the contiguity check then
        // has nothing to look for.
        var last = levels.Count == 0 ? 0 : levels.Max(l => l.f_level);
        CommonChecks.Contiguous(levels, l => l.f_level, last, table, "level", "level", faults);
        var questionIds = tables.RuQuestions.Select(q => q.f_id).ToHashSet();
        var botLevels = tables.BotBalance.Select(b => b.f_level).ToHashSet();
        var played = new HashSet<int>();
        var droppedBy = new Dictionary<int, int>();
        foreach (var level in levels)
        {
            if (level.f_level < 1)
                faults.Row(table, level.f_name, "level", $"level numbers start at 1, not {level.f_level}");
            var slots = Slots(level);
            // A slot holding 0 is unused and is skipped. The test runs on the raw slots, before
            // zeros are removed, so that i still matches SlotFields.
            for (var i = 0; i < slots.Length; i++)
                if (slots[i] != 0 && !questionIds.Contains(slots[i]))
                    faults.Row(table, level.f_name, SlotFields[i], $"no question {slots[i]} in RU_QUESTIONS");
            var ids = slots.Where(id => id != 0).ToList();
            if (ids.Count == 0) faults.Row(table, level.f_name, SlotFields[0], $"the level has no questions");
            // Three ids play as two, so the third counts as unused.
            if (ids.Count == 3)
            {
                // Slots 7, 0, 8, 9, 0 leave ids 7, 8, 9, and 9 is dropped. PlayedIds applies the
                // same rule, and the two must agree. TryAdd keeps the first level in table order
                // that drops the id.
                droppedBy.TryAdd(ids[2], level.f_level);
                ids.RemoveAt(2);
            }
            played.UnionWith(ids);
            if (!botLevels.Contains(level.f_bot1_level))
                faults.Row(table, level.f_name, "bot1_level", $"no bot balance level {level.f_bot1_level}");
            if (!botLevels.Contains(level.f_bot2_level))
                faults.Row(table, level.f_name, "bot2_level", $"no bot balance level {level.f_bot2_level}");
        }
        Growth(levels, botLevels, faults);
        foreach (var q in tables.RuQuestions.Where(q => !played.Contains(q.f_id)))
        {
            // An id dropped by one level but played by another never gets here, because the loop
            // takes only unplayed questions.
            if (droppedBy.TryGetValue(q.f_id, out var level))
                faults.Row(q.Table.Name, q.f_name, "id",
                    $"question {q.f_id} is only the third of three ids of level {level}, which plays two");
            else faults.Row(q.Table.Name, q.f_name, "id", $"question {q.f_id} is not played on any level");
        }
    }

    /// <summary>The question ids a level plays, in order: three ids play only the first two.</summary>
    public static List<int> PlayedIds(E_LEVELS level)
    {
        var ids = Slots(level).Where(id => id != 0).ToList();
        if (ids.Count == 3) ids.RemoveAt(2);
        return ids;
    }

    // Races only get longer and bots only stronger as the player goes on.
    private static void Growth(IReadOnlyList<E_LEVELS> levels, HashSet<int> botLevels, ContentFaults faults)
    {
        const string table = E_LEVELS.TableName;
        E_LEVELS? previous = null;
        foreach (var level in levels.OrderBy(l => l.f_level))
        {
            var count = PlayedIds(level).Count;
            // A level without questions is already faulted in Run. Skipping it leaves previous
            // alone, so counts of 5, 0, 4 compare 4 with 5.
            if (count == 0) continue;
            if (previous is not null)
            {
                var before = PlayedIds(previous).Count;
                if (count < before)
                    faults.Row(table, level.f_name, "question1_id",
                        $"{count} questions after {before} on level {previous.f_level}: levels never get shorter");
                Weaker(level.f_bot1_level, previous.f_bot1_level, "bot1_level");
                Weaker(level.f_bot2_level, previous.f_bot2_level, "bot2_level");
            }
            // Has to come after the Weaker calls, which read previous through capture and would
            // otherwise compare a level with itself in their message.
            previous = level;

            void Weaker(int now, int before, string field)
            {
                // A drop is reported only if both bot levels exist in the balance table; a missing
                // one has its own fault from Run. Equal levels pass.
                if (now < before && botLevels.Contains(now) && botLevels.Contains(before))
                    faults.Row(table, level.f_name, field,
                        $"bot level {now} after {before} on level {previous!.f_level}: bots never get weaker");
            }
        }
    }

    private static int[] Slots(E_LEVELS level) =>
        new[] { level.f_question1_id, level.f_question2_id, level.f_question3_id, level.f_question4_id,
            level.f_question5_id };
}
