using System.Globalization;

namespace BrainBridge.Data;

/// <summary>Collects content faults as one line each, naming table, row and field.</summary>
internal sealed class ContentFaults
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public void Row(string table, string row, string field, FormattableString message) =>
        lines.Add($"{table}, row {row}, field {field}: {Text(message)}");

    /// <summary>A fault of the table as a whole, such as a missing row.</summary>
    public void Table(string table, string field, FormattableString message) =>
        lines.Add($"{table}, field {field}: {Text(message)}");

    public void Add(string line) => lines.Add(line);

    private static string Text(FormattableString message) => message.ToString(CultureInfo.InvariantCulture);
}
