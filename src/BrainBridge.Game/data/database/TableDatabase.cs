namespace BrainBridge.Data;

/// <summary>
/// The eight game tables of one content folder, read once. Records reach the database of their engine through
/// <see cref="GameDatabase"/>; this class itself holds no global state.
/// </summary>
public sealed class TableDatabase
{
    private readonly Dictionary<string, DataTable> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Guid, DataTable> byId = new();

    public TableDatabase(IEnumerable<TableSchema> schemas)
    {
        foreach (var schema in schemas)
        {
            var table = new DataTable(this, schema);
            if (!byName.TryAdd(schema.Name, table))
                throw new ArgumentException($"The table {schema.Name} is listed twice.", nameof(schemas));
            byId.Add(schema.Id, table);
        }
    }

    /// <summary>The eight tables of the game, in the order they are loaded and checked.</summary>
    public static IReadOnlyList<TableSchema> GameSchemas { get; } = new[]
    {
        E_RU_QUESTIONS.Schema, E_ENG_QUESTIONS.Schema, E_LEVELS.Schema, E_BOT_BALANCE.Schema,
        E_LeageBalance_RU.Schema, E_LeageBalance_ENG.Schema, E_CHARACTER_SHOP.Schema, E_SPELLS.Schema,
    };

    public IEnumerable<DataTable> Tables => byName.Values;

    public DatabaseEvents Events { get; } = new();

    /// <summary>Set by the scene content so template fields can give their templates.</summary>
    public ISceneContentResolver? ContentResolver { get; set; }

    /// <summary>Reads tables/&lt;TableName&gt;.json of every game table; a fault stops it with one sentence.</summary>
    public static TableDatabase Load(string contentDirectory)
    {
        var database = new TableDatabase(GameSchemas);
        foreach (var table in database.Tables)
            TableFileReader.Read(table, ContentPaths.TableFile(contentDirectory, table.Name));
        return database;
    }

    public DataTable GetTable(string name) =>
        byName.TryGetValue(name, out var table)
            ? table
            : throw new KeyNotFoundException($"The database has no table {name}.");

    public DataTable GetTable(Guid id) =>
        byId.TryGetValue(id, out var table)
            ? table
            : throw new KeyNotFoundException($"The database has no table with id {id}.");
}
