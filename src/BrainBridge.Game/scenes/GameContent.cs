using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>The shipped data the game scene is built from, loaded and checked once when the game starts.</summary>
public sealed class GameContent
{
    private GameContent(string directory, TableDatabase database)
    {
        Directory = directory;
        Database = database;
    }

    public string Directory { get; }

    public TableDatabase Database { get; }

    /// <summary>Number of authored levels: the last level the level controller plays in order.</summary>
    public int LevelCount => Database.GetTable(E_LEVELS.TableName).Count;

    /// <summary>Loads the tables and settings for the engine; a broken file stops the start with its position.</summary>
    public static GameContent Load(GameEngine engine, string directory, string? dataDirectory)
    {
        GameSettingsRegistry.Install(engine, GameSettings.Load(directory, dataDirectory, engine.Log.Warning));
        var database = GameDatabase.Load(engine, directory);
        // The character shop names its looks; the look library builds them.
        database.ContentResolver = CharacterLookLibrary.Instance;
        return new GameContent(directory, database);
    }
}
