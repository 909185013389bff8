using System.Text.Json;

namespace BrainBridge;

/// <summary>The shipped data the game scene is built from, loaded once per run.</summary>
public sealed class GameContent
{
    private GameContent(string directory, int levelCount)
    {
        Directory = directory;
        LevelCount = levelCount;
    }

    public string Directory { get; }

    /// <summary>Number of authored levels: the last level the level controller plays in order.</summary>
    public int LevelCount { get; }

    public static GameContent Load(string directory)
    {
        var levelsFile = Path.Combine(directory, "tables", "LEVELS.json");
        using var document = JsonDocument.Parse(File.ReadAllText(levelsFile));
        return new GameContent(directory, document.RootElement.GetArrayLength());
    }
}
