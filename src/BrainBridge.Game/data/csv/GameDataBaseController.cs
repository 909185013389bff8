/*
 * Keeps each table as the columns its source parsed, so lookups never go back to the source. Init
 * must come before AddDataTable, and a table must be added before GetData can read it.
 */
namespace BrainBridge.Data;

/// <summary>Holds the parsed text tables by name and answers single-cell lookups.</summary>
public sealed class GameDataBaseController
{
    public Dictionary<string, List<Dictionary<string, List<string>>>> globalDataBase = new();

    private IGameDataDb? source;

    public void Init(IGameDataDb _source) => source = _source;

    public void AddDataTable(string _dataTableName)
    {
        var db = source ?? throw new InvalidOperationException("The table reader has no source; call Init first.");
        db.Load(_dataTableName);
        // Adding a name again replaces its table; if loading or parsing throws, the earlier entry
        // stays.
        globalDataBase[_dataTableName] = db.Parse();
    }

    /// <summary>The value at <paramref name="_paramIndex"/> of the first such column; past the end, the last.</summary>
    public string GetData(string _dataTableName, string _paramName, int _paramIndex)
    {
        if (!globalDataBase.TryGetValue(_dataTableName, out var columns))
            throw new KeyNotFoundException($"No text table {_dataTableName} was added.");
        var values = columns.FirstOrDefault(c => c.ContainsKey(_paramName))?[_paramName]
                     ?? throw new KeyNotFoundException($"The text table {_dataTableName} has no column {_paramName}.");
        // A table with only a header line ends here; the clamp below would otherwise turn a count
        // of 0 into index -1.
        if (values.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(_paramName),
                $"The column {_paramName} of {_dataTableName} has no values.");
        return values[Math.Min(_paramIndex, values.Count - 1)];
    }
}
