namespace BrainBridge.Data;

/// <summary>What a record class tells its class-level lookups: the schema of its table.</summary>
public interface ITableEntity<TSelf>
    where TSelf : TableEntity<TSelf>, ITableEntity<TSelf>
{
    static abstract TableSchema Schema { get; }
}
