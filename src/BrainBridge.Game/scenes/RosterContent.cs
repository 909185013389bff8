using System.Text.Json;
using BrainBridge.Data;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>Reads the roster's scene lists from the content folder: the race colours, the bots' nicknames and
/// the win screen's praise.</summary>
public static class RosterContent
{
    public const string PlayerColorsFile = "player_colors.json";
    public const string BotNamesFile = "bot_names.json";
    public const string PraiseFile = "praise.json";

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The colour table in file order; the first entry is the colour of ids the table lacks.</summary>
    public static List<PlayerColorData> LoadPlayerColors(string contentDirectory)
    {
        var path = Path.Combine(contentDirectory, PlayerColorsFile);
        var result = new List<PlayerColorData>();
        foreach (var entry in ReadArray(path))
        {
            if (entry.ValueKind != JsonValueKind.Object ||
                !entry.TryGetProperty("playerId", out var id) || !id.TryGetInt32(out var playerId) ||
                !entry.TryGetProperty("playerColor", out var hex) || hex.ValueKind != JsonValueKind.String ||
                !Color.TryParseHex(hex.GetString()!, out var color))
                throw new ContentLoadException(path, $"Entry {result.Count + 1} of {path} is not " +
                                                     "{\"playerId\": int, \"playerColor\": \"#RRGGBB\"}.");
            result.Add(new PlayerColorData(playerId, color));
        }
        if (result.Count == 0) throw new ContentLoadException(path, $"{path} lists no colour.");
        return result;
    }

    public static List<string> LoadBotNames(string contentDirectory) =>
        LoadStrings(Path.Combine(contentDirectory, BotNamesFile), "a nickname");

    /// <summary>The win screen's praise texts.</summary>
    public static List<string> LoadPraise(string contentDirectory) =>
        LoadStrings(Path.Combine(contentDirectory, PraiseFile), "a praise text");

    private static List<string> LoadStrings(string path, string what)
    {
        var result = new List<string>();
        foreach (var entry in ReadArray(path))
        {
            if (entry.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(entry.GetString()))
                throw new ContentLoadException(path, $"Entry {result.Count + 1} of {path} is not {what}.");
            result.Add(entry.GetString()!);
        }
        if (result.Count == 0) throw new ContentLoadException(path, $"{path} lists no entry.");
        return result;
    }

    private static List<JsonElement> ReadArray(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new ContentLoadException(path, $"{path} must hold a list.");
            return document.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentLoadException(path, $"The list {path} cannot be read ({e.Message}).", e);
        }
        catch (JsonException e)
        {
            throw new ContentLoadException(path,
                $"The list {path} is not valid JSON " +
                $"(line {e.LineNumber + 1}, position {e.BytePositionInLine + 1}).", e);
        }
    }
}
