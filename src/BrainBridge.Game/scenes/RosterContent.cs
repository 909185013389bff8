/*
 * Turns a JSON colour file and two text lists into plain lists for the scene, and refuses content
 * that is empty or malformed. Colours pass from ReadArray, which handles file and syntax errors,
 * to LoadPlayerColors, which checks the entries. Both text lists go through NonEmptyList. The
 * failures these checks find surface as ContentLoadException with a message naming the file or
 * key.
 */
using System.Text.Json;
using BrainBridge.Data;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>Reads the roster's scene lists: the race colours from the content folder, the bots' nicknames and
/// the win screen's praise from the texts of the language played.</summary>
public static class RosterContent
{
    public const string PlayerColorsFile = "player_colors.json";
    public const string BotNamesKey = "bots.names";
    public const string PraiseKey = "win.praise";

    /// <summary>
    /// Lets the file hold comments and a comma after the last entry, which the parser's defaults
    /// reject.
    /// </summary>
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
            // The order of tests matters: TryGetProperty throws on anything but an object, and
            // GetString on a number. One bad entry rejects the whole file. Good entries are
            // already in the result, so after two of them the message says "Entry 3".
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

    /// <summary>The bots' nicknames in the language played.</summary>
    public static List<string> BotNames(TextTable texts) => NonEmptyList(texts, BotNamesKey, "a nickname");

    /// <summary>The win screen's praise texts in the language played.</summary>
    public static List<string> Praise(TextTable texts) => NonEmptyList(texts, PraiseKey, "a praise text");

    private static List<string> NonEmptyList(TextTable texts, string key, string what)
    {
        var list = texts.List(key);
        // FindIndex gives -1 when nothing is blank, also for an empty list, hence the separate
        // count test. A blank at index 2 is reported as entry 3.
        var blank = list.ToList().FindIndex(string.IsNullOrWhiteSpace);
        if (list.Count == 0 || blank >= 0)
            throw new ContentLoadException(texts.SourcePath,
                list.Count == 0
                    ? $"The {texts.Language} texts list no {what} under '{key}'."
                    : $"Entry {blank + 1} of '{key}' in the {texts.Language} texts is not {what}.");
        return list.ToList();
    }

    private static List<JsonElement> ReadArray(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new ContentLoadException(path, $"{path} must hold a list.");
            // The elements read from the document's memory, which is released on return. Clone
            // detaches them, and ToList makes the copies before that happens.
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
