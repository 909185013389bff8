namespace BrainBridge.Data;

/// <summary>One table of a database: rows in table order, each with the record that stands for it.</summary>
public sealed class DataTable
{
    private readonly List<DataRow> rows = new();
    private readonly List<TableEntity> records = new();
    private readonly Dictionary<Guid, int> indexById = new();
    private readonly Dictionary<string, int> indexByName = new(StringComparer.Ordinal);

    internal DataTable(TableDatabase database, TableSchema schema)
    {
        Database = database;
        Schema = schema;
    }

    public TableDatabase Database { get; }

    public TableSchema Schema { get; }

    public string Name => Schema.Name;

    public Guid Id => Schema.Id;

    public IReadOnlyList<DataRow> Rows => rows;

    public IReadOnlyList<TableEntity> Records => records;

    public int Count => rows.Count;

    /// <summary>Index of the first row with that id, or -1.</summary>
    public int IndexOf(Guid rowId) => indexById.GetValueOrDefault(rowId, -1);

    /// <summary>Index of the first row with that name, or -1.</summary>
    public int IndexOf(string rowName) => indexByName.GetValueOrDefault(rowName, -1);

    /// <summary>Appends an empty row; the record factories call this and then make the row's record.</summary>
    public int AddRow(string rowName, Guid rowId)
    {
        ArgumentNullException.ThrowIfNull(rowName);
        var values = Schema.Fields.Select(f => f.EmptyValue).ToArray();
        rows.Add(new DataRow(rowId, rowName, values));
        var index = rows.Count - 1;
        indexById.TryAdd(rowId, index);
        indexByName.TryAdd(rowName, index);
        return index;
    }

    /// <summary>Called by the factories once the record of the newest row exists.</summary>
    public void AttachRecord(TableEntity record)
    {
        if (record.Table != this || record.Index != records.Count)
            throw new InvalidOperationException($"The record of row {record.Index} is not the next one of {Name}.");
        records.Add(record);
    }

    internal void SetValue(int rowIndex, int fieldIndex, object? value) => rows[rowIndex].Values[fieldIndex] = value;
}
