/*
 * Turns the untyped records of a database into typed lists, so the rules can read fields directly
 * instead of casting. The constructor looks up each table by the name its record type declares and
 * fills all the lists at once. After that the properties only hand out those lists, and the checks
 * share them.
 */
namespace BrainBridge.Data;

/// <summary>The records of the eight tables of one database, typed, for the content rules.</summary>
internal sealed class GameTables
{
    public GameTables(TableDatabase database)
    {
        RuQuestions = Records<E_RU_QUESTIONS>(database, E_RU_QUESTIONS.TableName);
        EngQuestions = Records<E_ENG_QUESTIONS>(database, E_ENG_QUESTIONS.TableName);
        Levels = Records<E_LEVELS>(database, E_LEVELS.TableName);
        BotBalance = Records<E_BOT_BALANCE>(database, E_BOT_BALANCE.TableName);
        LeaguesRu = Records<E_LeageBalance_RU>(database, E_LeageBalance_RU.TableName);
        LeaguesEng = Records<E_LeageBalance_ENG>(database, E_LeageBalance_ENG.TableName);
        Characters = Records<E_CHARACTER_SHOP>(database, E_CHARACTER_SHOP.TableName);
        Spells = Records<E_SPELLS>(database, E_SPELLS.TableName);
    }

    public IReadOnlyList<E_RU_QUESTIONS> RuQuestions { get; }

    public IReadOnlyList<E_ENG_QUESTIONS> EngQuestions { get; }

    public IReadOnlyList<E_LEVELS> Levels { get; }

    public IReadOnlyList<E_BOT_BALANCE> BotBalance { get; }

    public IReadOnlyList<E_LeageBalance_RU> LeaguesRu { get; }

    public IReadOnlyList<E_LeageBalance_ENG> LeaguesEng { get; }

    public IReadOnlyList<E_CHARACTER_SHOP> Characters { get; }

    public IReadOnlyList<E_SPELLS> Spells { get; }

    /// <summary>
    /// The record type and table name must belong together. Cast is lazy, but ToList forces it
    /// here, so a record of another type throws InvalidCastException during construction and not
    /// later inside a rule.
    /// </summary>
    private static IReadOnlyList<T> Records<T>(TableDatabase database, string table) =>
        database.GetTable(table).Records.Cast<T>().ToList();
}
