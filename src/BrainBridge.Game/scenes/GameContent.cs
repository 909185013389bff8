using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Scenes;

/// <summary>The shipped data the game scene is built from, loaded and checked once when the game starts.</summary>
public sealed class GameContent
{
    public const string StringsFolderName = "strings";

    private GameContent(string directory, TableDatabase database, IReadOnlyDictionary<string, TextTable> texts)
    {
        Directory = directory;
        Database = database;
        Texts = texts;
    }

    public string Directory { get; }

    public TableDatabase Database { get; }

    /// <summary>The texts of every language the game speaks, by language code.</summary>
    public IReadOnlyDictionary<string, TextTable> Texts { get; }

    public static string TextsFile(string directory, string language) =>
        Path.Combine(directory, StringsFolderName, language + ".json");

    /// <summary>A language's texts; a missing or broken file stops the start naming the file.</summary>
    public static TextTable LoadTexts(string directory, string language)
    {
        var path = TextsFile(directory, language);
        try
        {
            return TextTable.Load(path, language);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentLoadException(path, e.Message, e);
        }
    }

    /// <summary>Number of authored levels: the last level the level controller plays in order.</summary>
    public int LevelCount => Database.GetTable(E_LEVELS.TableName).Count;

    /// <summary>Faults named when content that breaks the rules is refused.</summary>
    public const int FaultsNamed = 3;

    /// <summary>
    /// Loads the tables and settings for the engine; a broken file stops the start with its position, and tables
    /// that break the content rules (a level naming a missing question, an answer time of zero...) stop it with
    /// their first faults named, rather than playing wrong.
    /// </summary>
    public static GameContent Load(GameEngine engine, string directory, string? dataDirectory)
    {
        // The tables and their rules need nothing else, so they are read and checked on a worker meanwhile: the
        // start is the time the window is opening, and the game must be ready when it is.
        var tables = Task.Run(() =>
        {
            var loaded = TableDatabase.Load(directory);
            return (Database: loaded, Faults: StartupCheck.Rules(loaded));
        });
        IReadOnlyDictionary<string, TextTable> texts;
        try
        {
            GameSettingsRegistry.Install(engine, GameSettings.Load(directory, dataDirectory, engine.Log.Warning));
            texts = GameLanguage.All.ToDictionary(l => l, l => LoadTexts(directory, l));
        }
        finally
        {
            // Nothing is left running behind a start that stops here.
            ((IAsyncResult)tables).AsyncWaitHandle.WaitOne();
        }
        var (database, faults) = tables.GetAwaiter().GetResult();
        GameDatabase.Install(engine, database);
        if (faults.Count > 0)
        {
            var more = faults.Count > FaultsNamed ? $" (and {faults.Count - FaultsNamed} more)" : "";
            var folder = ContentPaths.TablesDirectory(directory);
            throw new ContentLoadException(folder, $"The tables in {folder} break {faults.Count} content " +
                                                   $"rule(s): {string.Join("; ", faults.Take(FaultsNamed))}{more}.");
        }
        // The character shop names its looks; the look library builds them.
        database.ContentResolver = CharacterLookLibrary.Instance;
        return new GameContent(directory, database, texts);
    }
}
