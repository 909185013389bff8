/*
 * Gives the LEVELS table typed records: each property reads or writes one column of the record's
 * row through a field index passed to the base class. The schema pairs the column list with the
 * factory that builds this record type. The factory adds a row, wraps its index in a record and
 * attaches that record to the table. LevelBotDifficultSetter looks a record up by f_level and
 * takes both bot levels from it.
 */
namespace BrainBridge.Data;

/// <summary>
/// One authored level: up to five question ids in play order (0 leaves a slot empty) and the two bots' strength.
/// </summary>
public sealed class E_LEVELS : TableEntity<E_LEVELS>, ITableEntity<E_LEVELS>
{
    public const string TableName = "LEVELS";

    /// <summary>
    /// These indexes follow the order of the columns in Schema: Bot1LevelField is 6 because
    /// bot1_level is the seventh entry. Adding, removing or moving a column means changing both
    /// lists together, or a property would address its neighbour's value.
    /// </summary>
    private const int LevelField = 0;
    private const int Question1IdField = 1;
    private const int Question2IdField = 2;
    private const int Question3IdField = 3;
    private const int Question4IdField = 4;
    private const int Question5IdField = 5;
    private const int Bot1LevelField = 6;
    private const int Bot2LevelField = 7;

    /// <summary>
    /// Private, so a record comes from the nested factory, which pairs it with a row it has just
    /// added.
    /// </summary>
    private E_LEVELS(DataTable table, int index)
        : base(table, index)
    {
    }

    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("level", FieldKind.Int),
        new FieldSchema("question1_id", FieldKind.Int),
        new FieldSchema("question2_id", FieldKind.Int),
        new FieldSchema("question3_id", FieldKind.Int),
        new FieldSchema("question4_id", FieldKind.Int),
        new FieldSchema("question5_id", FieldKind.Int),
        new FieldSchema("bot1_level", FieldKind.Int),
        new FieldSchema("bot2_level", FieldKind.Int));

    public int f_level
    {
        get => GetInt(LevelField);
        set => Set(LevelField, value);
    }

    public int f_question1_id
    {
        get => GetInt(Question1IdField);
        set => Set(Question1IdField, value);
    }

    public int f_question2_id
    {
        get => GetInt(Question2IdField);
        set => Set(Question2IdField, value);
    }

    public int f_question3_id
    {
        get => GetInt(Question3IdField);
        set => Set(Question3IdField, value);
    }

    public int f_question4_id
    {
        get => GetInt(Question4IdField);
        set => Set(Question4IdField, value);
    }

    public int f_question5_id
    {
        get => GetInt(Question5IdField);
        set => Set(Question5IdField, value);
    }

    public int f_bot1_level
    {
        get => GetInt(Bot1LevelField);
        set => Set(Bot1LevelField, value);
    }

    public int f_bot2_level
    {
        get => GetInt(Bot2LevelField);
        set => Set(Bot2LevelField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        /// <summary>
        /// Derives the row id from the table and row names, then hands over to the overload that
        /// takes an id.
        /// </summary>
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            // AddRow must run first because it returns the index the record is bound to; only then
            // is there a record to attach.
            var record = new E_LEVELS(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
