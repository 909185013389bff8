namespace BrainBridge.Data;

/// <summary>
/// A source of small text tables: load one by name, then parse it into columns, each a one-entry map from the
/// column name to its values in line order.
/// </summary>
public interface IGameDataDb
{
    void Load(string _dataTableName);

    List<Dictionary<string, List<string>>> Parse();
}
