/*
 * Checks the spell rows, then the character rows, adding each broken rule to the shared
 * ContentFaults rather than returning a result. A failed rule does not skip the next, so one row
 * can be reported several times. Character rows are also held against the spell names and the
 * Russian league levels.
 */
namespace BrainBridge.Data;

/// <summary>Rules of the character shop and the spell table.</summary>
internal static class ShopChecks
{
    public static void Run(GameTables tables, ContentFaults faults)
    {
        Spells(tables.Spells, faults);
        Characters(tables, faults);
    }

    private static void Spells(IReadOnlyList<E_SPELLS> spells, ContentFaults faults)
    {
        const string table = E_SPELLS.TableName;
        CommonChecks.UniqueKeys(spells, s => s.f_id, "id", faults);
        foreach (var s in spells)
        {
            CommonChecks.NotEmpty(s, "icon", s.f_icon, "picture name", faults);
            // The bound is inclusive: a countdown of 1 passes and 0 is reported, whereas an action
            // time of 0 is accepted below.
            if (s.f_countdown < 1)
                faults.Row(table, s.f_name, "countdown", $"it must take one correct answer or more, not {s.f_countdown}");
            if (s.f_action_time < 0) faults.Row(table, s.f_name, "action_time", $"a duration cannot be negative");
        }
    }

    private static void Characters(GameTables tables, ContentFaults faults)
    {
        const string table = E_CHARACTER_SHOP.TableName;
        // Looked up once, since a row holds its values in schema field order.
        var spellField = E_CHARACTER_SHOP.Schema.IndexOf("spell");
        var spellNames = tables.Spells.Select(s => s.f_name).ToHashSet(StringComparer.Ordinal);
        // Holds the level values, not row positions: with leagues 1, 2 and 4, an unlock level of 3
        // is reported.
        var leagues = tables.LeaguesRu.Select(l => l.f_level).ToHashSet();
        // The hero needs a look to run in and the shop a first character to stand on.
        if (tables.Characters.Count == 0)
            faults.Add($"{table}: the table has no characters; the game needs at least one to play.");
        CommonChecks.UniqueKeys(tables.Characters, c => c.f_charId, "charId", faults);
        foreach (var c in tables.Characters)
        {
            // 0 stands for "no character" in the unlock lookup.
            if (c.f_charId <= 0)
                faults.Row(table, c.f_name, "charId", $"character ids must be positive, not {c.f_charId}");
            var look = c.GetReferenceName("charVisualTemplate");
            CommonChecks.NotEmpty(c, "charVisualTemplate", look, "look name", faults);
            CommonChecks.NotEmpty(c, "CharAvatar", c.f_CharAvatar, "portrait name", faults);
            if (!leagues.Contains(c.f_charUnlockLevel))
                faults.Row(table, c.f_name, "charUnlockLevel", $"no league {c.f_charUnlockLevel} to unlock it in");
            if (c.f_rareLevel is < 0 or > 2)
                faults.Row(table, c.f_name, "rareLevel", $"{c.f_rareLevel} is not 0, 1 or 2");
            // An unset relation is null and fails the type pattern, so a character without a spell
            // passes; a set one is matched by name, case included.
            if (c.Row[spellField] is RowReference spell && !spellNames.Contains(spell.Name))
                faults.Row(table, c.f_name, "spell", $"no {E_SPELLS.TableName} row named {spell.Name}");
        }
    }
}
