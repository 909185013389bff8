namespace BrainBridge.Data;

/// <summary>Makes the records of one table: each call appends a row and returns the record standing for it.</summary>
public interface IEntityFactory
{
    /// <summary>A new row whose id is derived from the table and the row name.</summary>
    TableEntity Create(DataTable table, string rowName);

    TableEntity Create(DataTable table, string rowName, Guid rowId);
}
