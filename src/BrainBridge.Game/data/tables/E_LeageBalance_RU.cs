/*
 * Gives the LeageBalance_RU table typed records, one per row, whose properties go through the base
 * class by field index. The schema names the columns and their kinds and carries the factory that
 * turns a new row into a record. Numbers and the title can be read and written here, while the
 * icon has only a getter.
 */
namespace BrainBridge.Data;

/// <summary>
/// One league with its Russian title: emblem, the experience that completes it and the rewards by place.
/// </summary>
public sealed class E_LeageBalance_RU : TableEntity<E_LeageBalance_RU>, ITableEntity<E_LeageBalance_RU>
{
    public const string TableName = "LeageBalance_RU";

    /// <summary>
    /// The values are positions in the Schema list, from level at 0 to reward3place at 6. Inserting
    /// a column before minExp, for example, would shift it and the three rewards, so their indexes
    /// must move too.
    /// </summary>
    private const int LevelField = 0;
    private const int IconField = 1;
    private const int TitleField = 2;
    private const int MinExpField = 3;
    private const int Reward1placeField = 4;
    private const int Reward2placeField = 5;
    private const int Reward3placeField = 6;

    private E_LeageBalance_RU(DataTable table, int index)
        : base(table, index)
    {
    }

    /// <summary>
    /// Each column's kind has to suit the accessor used on it: GetPicture for icon, GetString for
    /// title and GetInt for the rest.
    /// </summary>
    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("level", FieldKind.Int),
        new FieldSchema("icon", FieldKind.Picture),
        new FieldSchema("title", FieldKind.String),
        new FieldSchema("minExp", FieldKind.Int),
        new FieldSchema("reward1place", FieldKind.Int),
        new FieldSchema("reward2place", FieldKind.Int),
        new FieldSchema("reward3place", FieldKind.Int));

    public int f_level
    {
        get => GetInt(LevelField);
        set => Set(LevelField, value);
    }

    /// <summary>Name of the picture, as the engine draws sprites by name.</summary>
    public string? f_icon => GetPicture(IconField);

    public string f_title
    {
        get => GetString(TitleField);
        set => Set(TitleField, value);
    }

    public int f_minExp
    {
        get => GetInt(MinExpField);
        set => Set(MinExpField, value);
    }

    public int f_reward1place
    {
        get => GetInt(Reward1placeField);
        set => Set(Reward1placeField, value);
    }

    public int f_reward2place
    {
        get => GetInt(Reward2placeField);
        set => Set(Reward2placeField, value);
    }

    public int f_reward3place
    {
        get => GetInt(Reward3placeField);
        set => Set(Reward3placeField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        /// <summary>
        /// For callers without an id of their own: it is worked out from the table name and row
        /// name, and the other overload does the work.
        /// </summary>
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            // The row is added while the constructor's arguments are evaluated, so the record
            // starts with a valid index before the table is given it.
            var record = new E_LeageBalance_RU(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
