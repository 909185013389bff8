namespace BrainBridge.Data;

/// <summary>
/// One row: id, name and one value per field in the table's field order. Ints, floats, strings and bools are held
/// as such, pictures and templates as their names, a relation as a reference to the row it points to (or null).
/// </summary>
public sealed class DataRow
{
    internal DataRow(Guid id, string name, object?[] values)
    {
        Id = id;
        Name = name;
        Values = values;
    }

    public Guid Id { get; }

    public string Name { get; }

    internal object?[] Values { get; }

    public object? this[int fieldIndex] => Values[fieldIndex];
}
