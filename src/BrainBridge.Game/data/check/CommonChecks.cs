/*
 * Holds the key, name and text checks that the table rules call with their own records and field
 * names. Callers pass selectors for the key, and for the record where their items wrap one, so the
 * same code serves raw records and row adapters. Results go only into the ContentFaults argument;
 * nothing is returned or kept between calls.
 */
namespace BrainBridge.Data;

/// <summary>Rules every table shares: unique row names, unique ids, non-empty texts and names.</summary>
internal static class CommonChecks
{
    public static void RowNames(DataTable table, ContentFaults faults)
    {
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < table.Count; i++)
        {
            var name = table.Rows[i].Name;
            // A blank name is reported by its 1-based row number, as there is no name to cite, and
            // stays out of the dictionary.
            if (name.Trim().Length == 0) faults.Add($"{table.Name}, row {i + 1}, field name: the row name is empty");
            else if (!first.TryAdd(name, i))
                faults.Row(table.Name, name, "name", $"row {i + 1} repeats the name of row {first[name] + 1}");
        }
    }

    /// <summary>Faults every record whose key repeats that of an earlier row.</summary>
    public static void UniqueKeys<T>(IEnumerable<T> records, Func<T, int> key, string field, ContentFaults faults)
        where T : TableEntity =>
        UniqueKeys(records, r => r, key, field, faults);

    public static void UniqueKeys<T>(IEnumerable<T> items, Func<T, TableEntity> record, Func<T, int> key,
        string field, ContentFaults faults)
    {
        var first = new Dictionary<int, TableEntity>();
        foreach (var item in items)
        {
            var entity = record(item);
            // TryAdd keeps the earliest row, so with key 5 on three rows the second and third are
            // both reported against the first.
            if (!first.TryAdd(key(item), entity))
                faults.Row(entity.Table.Name, entity.f_name, field, $"{key(item)} is already used by row {
                    first[key(item)].f_name}");
        }
    }

    /// <summary>Faults a missing key in 1..<paramref name="last"/>.</summary>
    public static void Contiguous<T>(IEnumerable<T> records, Func<T, int> key, int last, string table, string field,
        string what, ContentFaults faults)
    {
        var present = records.Select(key).ToHashSet();
        // Keys outside 1 to last are ignored here, and a last of 0 checks nothing.
        for (var n = 1; n <= last; n++)
            if (!present.Contains(n)) faults.Table(table, field, $"no row for {what} {n}");
    }

    public static void NotEmpty(TableEntity record, string field, string? value, string what, ContentFaults faults)
    {
        if (string.IsNullOrWhiteSpace(value))
            faults.Row(record.Table.Name, record.f_name, field, $"the {what} is empty");
    }
}
