using BrainBridge.Data;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Scenes;

/// <summary>
/// The texts of every language: each file reads, holds the lists the roster needs, and has the same keys as the
/// others, so a text added in one language and forgotten in another is found before a player meets it.
/// </summary>
public static class TextsCheck
{
    public static IReadOnlyList<string> Run(string contentDirectory)
    {
        var faults = new List<string>();
        var tables = new List<TextTable>();
        foreach (var language in GameLanguage.All)
        {
            try
            {
                var table = GameContent.LoadTexts(contentDirectory, language);
                RosterContent.BotNames(table);
                RosterContent.Praise(table);
                tables.Add(table);
            }
            catch (ContentLoadException e)
            {
                faults.Add(e.Message);
            }
        }
        foreach (var table in tables)
        foreach (var other in tables.Where(t => t != table))
        foreach (var key in other.Keys.Where(k => !table.Has(k)).Order())
            faults.Add($"The {table.Language} texts in {table.SourcePath} lack '{key}', which the {other.Language} " +
                       "texts have.");
        return faults;
    }
}
