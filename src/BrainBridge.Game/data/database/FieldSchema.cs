namespace BrainBridge.Data;

/// <summary>One field of a table: its name in the table files, its kind and, for a relation, its target.</summary>
public sealed class FieldSchema
{
    public FieldSchema(string name, FieldKind kind, string? relationTable = null)
    {
        if (kind == FieldKind.Relation && relationTable is null)
            throw new ArgumentException($"The relation field {name} needs a target table.", nameof(relationTable));
        Name = name;
        Kind = kind;
        RelationTable = relationTable;
    }

    public string Name { get; }

    public FieldKind Kind { get; }

    public string? RelationTable { get; }

    public bool IsReadOnly => Kind is FieldKind.Picture or FieldKind.Template;

    /// <summary>The value of a new empty row.</summary>
    public object? EmptyValue => Kind switch
    {
        FieldKind.Int => 0,
        FieldKind.Float => 0f,
        FieldKind.String => "",
        FieldKind.Bool => false,
        _ => null,
    };
}
