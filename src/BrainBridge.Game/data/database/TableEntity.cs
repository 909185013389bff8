/*
 * Gives typed access to one table row, addressed by its table and its position there. The record
 * holds no values: each read goes through Row to the table's cell, and writes go through Set,
 * which stores the value and then raises the database's field-changed event. Field arguments are
 * positions in the schema's field list. Pictures and templates are stored as names and relations
 * as RowReference values, which are resolved when read.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>
/// A record: a light handle on one row of one table. The generated <c>f_</c> properties of the record classes read
/// and write through the typed accessors here.
/// </summary>
public abstract class TableEntity
{
    protected TableEntity(DataTable table, int index)
    {
        Table = table;
        Index = index;
    }

    public DataTable Table { get; }

    public int Index { get; }

    public DataRow Row => Table.Rows[Index];

    public Guid Id => Row.Id;

    public string f_name => Row.Name;

    /// <summary>The stored name of a picture or template field (pictures are drawn by this name).</summary>
    public string? GetReferenceName(string fieldName)
    {
        var index = Table.Schema.IndexOf(fieldName);
        if (index < 0 || Table.Schema.Fields[index].Kind is not (FieldKind.Picture or FieldKind.Template))
            throw new ArgumentException($"{Table.Name} has no picture or template field {fieldName}.",
                nameof(fieldName));
        return (string?)Row[index];
    }

    public override string ToString() => $"{Table.Name}[{Index}] {f_name}";

    /// <summary>
    /// The cast unboxes, so the cell must hold exactly an int; null or a boxed float throws.
    /// </summary>
    protected int GetInt(int field) => (int)Row[field]!;

    protected float GetFloat(int field) => (float)Row[field]!;

    protected string GetString(int field) => (string)Row[field]!;

    protected bool GetBool(int field) => (bool)Row[field]!;

    protected string? GetPicture(int field) => (string?)Row[field];

    protected Template? GetTemplate(int field)
    {
        var name = (string?)Row[field];
        // No name means no template and gives null, while a name that cannot be resolved throws.
        if (string.IsNullOrEmpty(name)) return null;
        var resolver = Table.Database.ContentResolver ?? throw new InvalidOperationException(
            $"No scene content is installed to give the template {name} of {this}.");
        return resolver.FindTemplate(name) ?? throw new InvalidOperationException(
            $"The scene content has no template {name}, named by field " +
            $"{Table.Schema.Fields[field].Name} of {this}.");
    }

    protected T? GetRelation<T>(int field) where T : TableEntity
    {
        if (Row[field] is not RowReference reference) return null;
        var target = Table.Database.GetTable(Table.Schema.Fields[field].RelationTable!);
        var index = target.IndexOf(reference.Id);
        // A reference whose row is not in the target table reads as null, just like an empty
        // relation.
        return index < 0 ? null : (T)target.Records[index];
    }

    protected void Set(int field, object? value)
    {
        // Stored before the event is raised, so a handler that reads the field gets the new value.
        Table.SetValue(Index, field, value);
        Table.Database.Events.RaiseFieldChanged(this, Table.Schema.Fields[field].Name);
    }

    protected void SetRelation(int field, TableEntity? target)
    {
        var expected = Table.Schema.Fields[field].RelationTable;
        if (target is not null && target.Table.Name != expected)
            throw new ArgumentException($"{Table.Schema.Fields[field].Name} of {Table.Name} points into {expected}, " +
                                        $"not into {target.Table.Name}.", nameof(target));
        // Keeps the target's id and name rather than the record; null clears the relation.
        Set(field, target is null ? null : new RowReference(target.Id, target.f_name));
    }
}
