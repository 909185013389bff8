namespace BrainBridge.Data;

/// <summary>
/// One spell: its id, the picture of its button, the correct answers that charge it and how long it lasts.
/// </summary>
public sealed class E_SPELLS : TableEntity<E_SPELLS>, ITableEntity<E_SPELLS>
{
    public const string TableName = "SPELLS";

    private const int IdField = 0;
    private const int IconField = 1;
    private const int CountdownField = 2;
    private const int ActionTimeField = 3;

    private E_SPELLS(DataTable table, int index)
        : base(table, index)
    {
    }

    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("id", FieldKind.Int),
        new FieldSchema("icon", FieldKind.Picture),
        new FieldSchema("countdown", FieldKind.Int),
        new FieldSchema("action_time", FieldKind.Int));

    public int f_id
    {
        get => GetInt(IdField);
        set => Set(IdField, value);
    }

    /// <summary>Name of the picture, as the engine draws sprites by name.</summary>
    public string? f_icon => GetPicture(IconField);

    public int f_countdown
    {
        get => GetInt(CountdownField);
        set => Set(CountdownField, value);
    }

    public int f_action_time
    {
        get => GetInt(ActionTimeField);
        set => Set(ActionTimeField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            var record = new E_SPELLS(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
