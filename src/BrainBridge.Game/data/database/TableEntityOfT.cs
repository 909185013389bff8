namespace BrainBridge.Data;

/// <summary>
/// The class-level lookups every record class shares, over its table in the current engine's database. Rows are
/// visited in table order unless a comparison is given.
/// </summary>
public abstract class TableEntity<TSelf> : TableEntity
    where TSelf : TableEntity<TSelf>, ITableEntity<TSelf>
{
    protected TableEntity(DataTable table, int index)
        : base(table, index)
    {
    }

    public static DataTable MetaDefault => GameDatabase.Current.GetTable(TSelf.Schema.Id);

    public static DatabaseEvents Events => GameDatabase.Current.Events;

    public static int CountEntities => MetaDefault.Count;

    /// <summary>The row at that position; outside the table it fails with an index error.</summary>
    public static TSelf GetEntity(int index) => (TSelf)MetaDefault.Records[index];

    public static TSelf? GetEntity(Guid id)
    {
        var table = MetaDefault;
        var index = table.IndexOf(id);
        return index < 0 ? null : (TSelf)table.Records[index];
    }

    public static TSelf? GetEntity(string entityName)
    {
        var table = MetaDefault;
        var index = table.IndexOf(entityName);
        return index < 0 ? null : (TSelf)table.Records[index];
    }

    /// <summary>The first row, in table order, for which the predicate holds; no predicate matches every row.</summary>
    public static TSelf? FindEntity(Predicate<TSelf>? predicate = null)
    {
        foreach (var record in MetaDefault.Records)
        {
            var entity = (TSelf)record;
            if (predicate is null || predicate(entity)) return entity;
        }
        return null;
    }

    /// <summary>Every match appended to <paramref name="result"/> (a new list when none), sorted when asked.</summary>
    public static List<TSelf> FindEntities(Predicate<TSelf>? predicate = null, List<TSelf>? result = null,
        Comparison<TSelf>? comparison = null)
    {
        // A local scratch list, so a predicate may itself search the same table.
        var found = Matches(predicate, comparison);
        result ??= new List<TSelf>();
        result.AddRange(found);
        return result;
    }

    public static void ForEachEntity(Action<TSelf> action, Predicate<TSelf>? predicate = null,
        Comparison<TSelf>? comparison = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var entity in Matches(predicate, comparison)) action(entity);
    }

    /// <summary>Appends a new empty row and returns its record.</summary>
    public static TSelf NewEntity()
    {
        var table = MetaDefault;
        var number = table.Count + 1;
        while (table.IndexOf($"{table.Name}_{number}") >= 0) number++;
        var entity = (TSelf)TSelf.Schema.Factory.Create(table, $"{table.Name}_{number}");
        table.Database.Events.RaiseEntityAdded(entity);
        return entity;
    }

    private static List<TSelf> Matches(Predicate<TSelf>? predicate, Comparison<TSelf>? comparison)
    {
        var found = new List<TSelf>();
        foreach (var record in MetaDefault.Records)
        {
            var entity = (TSelf)record;
            if (predicate is null || predicate(entity)) found.Add(entity);
        }
        // A stable sort: rows the comparison finds equal keep their table order.
        return comparison is null ? found : found.Order(Comparer<TSelf>.Create(comparison)).ToList();
    }
}
