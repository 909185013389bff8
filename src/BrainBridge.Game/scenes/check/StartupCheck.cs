using BrainBridge.Data;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>
/// Everything a start reads from the content folder, checked without starting: the settings, the tables and
/// their rules, the roster lists, the text resources, the fonts and the character looks the shop names. Each
/// fault is one line naming its file; nothing here throws, whatever the folder holds.
/// </summary>
public static class StartupCheck
{
    public const string FontsFolderName = "fonts";

    /// <summary>The fonts the window draws with, in the content's fonts folder.</summary>
    public static readonly IReadOnlyList<string> FontFiles = new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" };

    public static IReadOnlyList<string> Run(string contentDirectory, string? dataDirectory)
    {
        var faults = new List<string>();
        Try(faults, () => GameSettings.Load(contentDirectory, dataDirectory));
        // Tables that do not read are fault enough; the rules need whole tables.
        var readFaults = new List<string>();
        Try(readFaults, () => readFaults.AddRange(ContentCheck.Run(contentDirectory)));
        faults.AddRange(readFaults);
        if (readFaults.Count == 0) Try(faults, () => faults.AddRange(Rules(TableDatabase.Load(contentDirectory))));
        Try(faults, () => RosterContent.LoadPlayerColors(contentDirectory));
        faults.AddRange(TextsCheck.Run(contentDirectory));
        Try(faults, () => new CVSParser(contentDirectory).Load(GameDataBaseManager.BalanceTableName));
        foreach (var font in FontFiles)
        {
            var path = Path.Combine(contentDirectory, FontsFolderName, font);
            if (!File.Exists(path)) faults.Add($"The font {path} is missing.");
            else if (FontFile.Problem(path) is { } problem) faults.Add($"The font {path} cannot be used: {problem}.");
        }
        return faults;
    }

    /// <summary>
    /// The rules that loaded tables must keep before a race can be played on them: the table rules, and every
    /// look the character shop names being one the game can build.
    /// </summary>
    public static IReadOnlyList<string> Rules(TableDatabase database)
    {
        var faults = new List<string>(ContentCheck.Run(database));
        foreach (var character in new GameTables(database).Characters)
        {
            var look = character.GetReferenceName("charVisualTemplate");
            if (!string.IsNullOrEmpty(look) && CharacterLookLibrary.Instance.FindTemplate(look) is null)
                faults.Add($"{E_CHARACTER_SHOP.TableName}, row {character.f_name}, field charVisualTemplate: " +
                           $"there is no character look named {look}.");
        }
        return faults;
    }

    private static void Try(List<string> faults, Action check)
    {
        try
        {
            check();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            faults.Add(e.Message.ReplaceLineEndings(" "));
        }
    }
}
