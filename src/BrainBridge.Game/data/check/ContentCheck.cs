namespace BrainBridge.Data;

/// <summary>
/// Checks the shipped tables against everything the game expects of them and returns one line per fault; an
/// empty list means the content is sound. The desktop program runs it for --check-content, a test runs it on
/// every build.
/// </summary>
public static class ContentCheck
{
    public static IReadOnlyList<string> Run(string contentDirectory)
    {
        var database = new TableDatabase(TableDatabase.GameSchemas);
        var faults = new ContentFaults();
        foreach (var table in database.Tables)
        {
            try
            {
                TableFileReader.Read(table, ContentPaths.TableFile(contentDirectory, table.Name));
            }
            catch (ContentLoadException e)
            {
                faults.Add(e.Message);
            }
        }
        // The rules below need whole tables; a file that did not read is fault enough.
        return faults.Lines.Count > 0 ? faults.Lines : Run(database);
    }

    public static IReadOnlyList<string> Run(TableDatabase database)
    {
        ArgumentNullException.ThrowIfNull(database);
        var faults = new ContentFaults();
        var tables = new GameTables(database);
        foreach (var table in database.Tables) CommonChecks.RowNames(table, faults);
        QuestionChecks.Run(tables, faults);
        LevelChecks.Run(tables, faults);
        AnswerPositionChecks.Run(tables, faults);
        BalanceChecks.Run(tables, faults);
        ShopChecks.Run(tables, faults);
        return faults.Lines;
    }
}
