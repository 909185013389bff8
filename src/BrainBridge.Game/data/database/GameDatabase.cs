using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>
/// The table database of each running engine. The records' class-level lookups (<c>E_LEVELS.FindEntity</c> and the
/// others) use the database of <see cref="GameEngine.Current"/>, so engines of parallel tests each read their own.
/// The host installs the database at start so a broken table stops the start; asking an engine that has none is a
/// mistake of the caller, never a silent read of the shipped content (a test must install its own tables).
/// </summary>
public static class GameDatabase
{
    private static readonly ConditionalWeakTable<GameEngine, TableDatabase> Databases = new();

    public static TableDatabase Current => For(GameEngine.Current);

    public static void Install(GameEngine engine, TableDatabase database)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(database);
        Databases.AddOrUpdate(engine, database);
    }

    /// <summary>Loads the tables of <paramref name="contentDirectory"/> and installs them for the engine.</summary>
    public static TableDatabase Load(GameEngine engine, string contentDirectory)
    {
        var database = TableDatabase.Load(contentDirectory);
        Install(engine, database);
        return database;
    }

    public static TableDatabase For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Databases.TryGetValue(engine, out var database)
            ? database
            : throw new InvalidOperationException(
                "No table database is installed for this engine; load the game content or install the tables first.");
    }
}
