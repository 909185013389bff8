namespace BrainBridge.Data;

/// <summary>Change notifications of a table database. The game only reads tables and subscribes to none.</summary>
public sealed class DatabaseEvents
{
    public event Action<TableEntity>? EntityAdded;

    /// <summary>A record, and the name of the field written.</summary>
    public event Action<TableEntity, string>? FieldChanged;

    internal void RaiseEntityAdded(TableEntity entity) => EntityAdded?.Invoke(entity);

    internal void RaiseFieldChanged(TableEntity entity, string field) => FieldChanged?.Invoke(entity, field);
}
