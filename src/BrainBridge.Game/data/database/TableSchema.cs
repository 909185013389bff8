namespace BrainBridge.Data;

/// <summary>The fields of one table, in table order, and the factory that makes its records.</summary>
public sealed class TableSchema
{
    private readonly Dictionary<string, int> indexByName = new(StringComparer.Ordinal);

    public TableSchema(string name, IEntityFactory factory, params FieldSchema[] fields)
    {
        Name = name;
        Id = TableIds.ForTable(name);
        Factory = factory;
        Fields = fields;
        for (var i = 0; i < fields.Length; i++)
            if (!indexByName.TryAdd(fields[i].Name, i))
                throw new ArgumentException($"The table {name} names the field {fields[i].Name} twice.");
        FieldIds = fields.Select(f => TableIds.ForField(name, f.Name)).ToArray();
    }

    public string Name { get; }

    public Guid Id { get; }

    public IEntityFactory Factory { get; }

    public IReadOnlyList<FieldSchema> Fields { get; }

    public IReadOnlyList<Guid> FieldIds { get; }

    /// <summary>Position of the field, or -1 when the table has no such field.</summary>
    public int IndexOf(string fieldName) => indexByName.GetValueOrDefault(fieldName, -1);

    public int IndexOf(Guid fieldId)
    {
        for (var i = 0; i < FieldIds.Count; i++)
            if (FieldIds[i] == fieldId) return i;
        return -1;
    }
}
