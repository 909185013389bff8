namespace BrainBridge.Data;

/// <summary>
/// The comma-separated table reader: no quoting and no trimming. The first line names the columns; every later
/// line gives cell j to column j, and a short line leaves the remaining columns without a value for it.
/// </summary>
public sealed class CVSParser : IGameDataDb
{
    private readonly string? contentDirectory;
    private string? loadedName;
    private string text = "";

    /// <summary>Text resources are read from <paramref name="contentDirectory"/>, or the shipped content.</summary>
    public CVSParser(string? contentDirectory = null)
    {
        this.contentDirectory = contentDirectory;
    }

    /// <summary>Reads the text resource <c>&lt;name&gt;.csv</c> of the content folder.</summary>
    public void Load(string _dataTableName)
    {
        var path = Path.Combine(contentDirectory ?? ContentPaths.Find(), _dataTableName + ".csv");
        if (!File.Exists(path)) throw new ContentLoadException(path, $"The text resource {path} is missing.");
        LoadText(_dataTableName, File.ReadAllText(path));
    }

    /// <summary>Takes the text of a resource directly (tests and generated tables).</summary>
    public void LoadText(string _dataTableName, string _text)
    {
        loadedName = _dataTableName;
        text = _text;
    }

    public List<Dictionary<string, List<string>>> Parse()
    {
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var columns = lines[0].Split(',')
            .Select(name => new Dictionary<string, List<string>> { [name] = new List<string>() })
            .ToList();
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split(',');
            if (cells.Length > columns.Count)
                throw new IndexOutOfRangeException(
                    $"Line {i + 1} of {loadedName} has {cells.Length} cells but the header names {columns.Count}.");
            for (var j = 0; j < cells.Length; j++) columns[j].Values.First().Add(cells[j]);
        }
        return columns;
    }
}
