/*
 * Names the five values of a bot balance row. Each property passes a position constant to the base
 * class accessors, which read the table's cell or store a value and raise the change event. The
 * schema holds the nested Factory, through which both the file reader and NewEntity create rows.
 */
namespace BrainBridge.Data;

/// <summary>
/// One bot strength level: thinking time range in seconds and the chances of a wrong answer and of a spell.
/// </summary>
public sealed class E_BOT_BALANCE : TableEntity<E_BOT_BALANCE>, ITableEntity<E_BOT_BALANCE>
{
    public const string TableName = "BOT_BALANCE";

    /// <summary>
    /// These positions must follow the order of the fields in Schema: ErrorProbabilityField is 3
    /// because error_probability is the fourth entry.
    /// </summary>
    private const int LevelField = 0;
    private const int MinQuestionResponseTimeField = 1;
    private const int MaxQuestionResponseTimeField = 2;
    private const int ErrorProbabilityField = 3;
    private const int SpellUseProbabilityField = 4;

    private E_BOT_BALANCE(DataTable table, int index)
        : base(table, index)
    {
    }

    /// <summary>
    /// The field names must match the JSON properties exactly, as the reader rejects unknown and
    /// missing ones.
    /// </summary>
    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("level", FieldKind.Int),
        new FieldSchema("min_question_response_time", FieldKind.Float),
        new FieldSchema("max_question_response_time", FieldKind.Float),
        new FieldSchema("error_probability", FieldKind.Float),
        new FieldSchema("spell_use_probability", FieldKind.Float));

    public int f_level
    {
        get => GetInt(LevelField);
        set => Set(LevelField, value);
    }

    public float f_min_question_response_time
    {
        get => GetFloat(MinQuestionResponseTimeField);
        set => Set(MinQuestionResponseTimeField, value);
    }

    public float f_max_question_response_time
    {
        get => GetFloat(MaxQuestionResponseTimeField);
        set => Set(MaxQuestionResponseTimeField, value);
    }

    public float f_error_probability
    {
        get => GetFloat(ErrorProbabilityField);
        set => Set(ErrorProbabilityField, value);
    }

    public float f_spell_use_probability
    {
        get => GetFloat(SpellUseProbabilityField);
        set => Set(SpellUseProbabilityField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        /// <summary>
        /// Derives the id from table and row name, the same way the reader builds relation targets,
        /// so references by name find this row.
        /// </summary>
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            // AddRow must run first, since it supplies the index the record is built on.
            var record = new E_BOT_BALANCE(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
