/*
 * Checks the bot strength records and both league tables, adding a line to the given ContentFaults
 * for each broken rule. Run maps the Russian and English league records to LeagueRow, so one
 * method judges both, with the table name passed in for the messages. Key checks come from
 * CommonChecks, while ranges and the order between rows are tested here. A fault does not stop the
 * run, so one pass can report several for the same row.
 */
namespace BrainBridge.Data;

/// <summary>Rules of the bot strength table (levels 1–10) and of both league tables (leagues 1–20).</summary>
internal static class BalanceChecks
{
    public const int BotLevels = 10;
    public const int Leagues = 20;

    public static void Run(GameTables tables, ContentFaults faults)
    {
        Bots(tables.BotBalance, faults);
        LeagueTable(tables.LeaguesRu.Select(LeagueRow.Of).ToList(), E_LeageBalance_RU.TableName, faults);
        LeagueTable(tables.LeaguesEng.Select(LeagueRow.Of).ToList(), E_LeageBalance_ENG.TableName, faults);
    }

    private static void Bots(IReadOnlyList<E_BOT_BALANCE> bots, ContentFaults faults)
    {
        const string table = E_BOT_BALANCE.TableName;
        // The two key checks complement each other: with levels 1, 2, 2, 4 to 10, this one faults
        // the second 2 and the next reports that 3 has no row.
        CommonChecks.UniqueKeys(bots, b => b.f_level, "level", faults);
        CommonChecks.Contiguous(bots, b => b.f_level, BotLevels, table, "level", "bot level", faults);
        foreach (var b in bots)
        {
            if (b.f_min_question_response_time < 0f)
                faults.Row(table, b.f_name, "min_question_response_time", $"a thinking time cannot be negative");
            if (b.f_max_question_response_time < b.f_min_question_response_time)
                faults.Row(table, b.f_name, "max_question_response_time", $"the longest time is below the shortest");
            if (b.f_error_probability is < 0f or > 1f)
                faults.Row(table, b.f_name, "error_probability", $"{b.f_error_probability} is not within 0 to 1");
            if (b.f_spell_use_probability is < 0f or > 1f)
                faults.Row(table, b.f_name, "spell_use_probability",
                    $"{b.f_spell_use_probability} is not within 0 to 1");
        }
    }

    private static void LeagueTable(List<LeagueRow> leagues, string table, ContentFaults faults)
    {
        CommonChecks.UniqueKeys(leagues, l => l.Record, l => l.Level, "level", faults);
        CommonChecks.Contiguous(leagues, l => l.Level, Leagues, table, "level", "league", faults);
        foreach (var l in leagues)
        {
            CommonChecks.NotEmpty(l.Record, "icon", l.Icon, "emblem name", faults);
            CommonChecks.NotEmpty(l.Record, "title", l.Title, "title", faults);
            if (l.Rewards.Any(r => r < 0))
                faults.Row(table, l.Record.f_name, "reward1place", $"a reward cannot be negative");
        }
        // Each league must end at more experience than the one before it.
        var ordered = leagues.GroupBy(l => l.Level).Select(g => g.First()).OrderBy(l => l.Level).ToList();
        // Starting at the second league means an empty or single-league table compares nothing.
        // Neighbours are the leagues present: if league 3 is missing, 4 is measured against 2.
        for (var i = 1; i < ordered.Count; i++)
        {
            var (previous, league) = (ordered[i - 1], ordered[i]);
            // Equality is a fault too: 100 after 100 is reported, 101 after 100 passes.
            if (league.MinExp <= previous.MinExp)
                faults.Row(table, league.Record.f_name, "minExp",
                    $"{league.MinExp} does not rise above {previous.MinExp} of league {previous.Level}");
        }
    }
}
