using System.Globalization;
using System.Text.Json;

namespace BrainBridge.Engine.Localization;

/// <summary>
/// Every text of one language that the player can read, by the key the code uses: plain texts, texts with
/// numbered holes ({0}), plural texts (one object per key with a text for each plural form) and lists (praise,
/// nicknames). A key the table lacks is shown as the key in brackets and remembered, so a missing text is seen at
/// once and a test can fail on it, instead of the game stopping.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts;
    private readonly Dictionary<string, Dictionary<string, string>> plurals;
    private readonly Dictionary<string, string[]> lists;
    private readonly HashSet<string> missing = new();

    private TextTable(string language, Dictionary<string, string> texts,
        Dictionary<string, Dictionary<string, string>> plurals, Dictionary<string, string[]> lists)
    {
        Language = language;
        Culture = CultureInfo.GetCultureInfo(language);
        this.texts = texts;
        this.plurals = plurals;
        this.lists = lists;
    }

    /// <summary>A table with no texts: every key shows as missing. What an engine has before the game loads.</summary>
    public static TextTable Empty { get; } = new("ru", new(), new(), new());

    /// <summary>The language's two-letter code ("ru", "en").</summary>
    public string Language { get; }

    public CultureInfo Culture { get; }

    /// <summary>The file the table was read from, for messages about it.</summary>
    public string SourcePath { get; private init; } = "";

    /// <summary>Keys asked for and not found, in no order.</summary>
    public IReadOnlyCollection<string> Missing
    {
        get
        {
            lock (missing) return missing.ToArray();
        }
    }

    public IEnumerable<string> Keys => texts.Keys.Concat(plurals.Keys).Concat(lists.Keys);

    public bool Has(string key) => texts.ContainsKey(key) || plurals.ContainsKey(key) || lists.ContainsKey(key);

    public string this[string key] => Get(key);

    public string Get(string key) => texts.TryGetValue(key, out var text) ? text : Miss(key);

    public string Format(string key, params object[] args) =>
        texts.TryGetValue(key, out var text) ? string.Format(Culture, text, args) : Miss(key);

    /// <summary>The plural text of the key for the number, with the number in its {0}.</summary>
    public string Plural(string key, long number)
    {
        if (!plurals.TryGetValue(key, out var forms)) return Miss(key);
        var form = PluralRules.FormOf(Language, number);
        if (!forms.TryGetValue(form, out var text) && !forms.TryGetValue(PluralRules.Other, out text))
            return Miss(key + "." + form);
        return string.Format(Culture, text, number);
    }

    public string Ordinal(long number) => PluralRules.Ordinal(Language, number);

    public IReadOnlyList<string> List(string key)
    {
        if (lists.TryGetValue(key, out var list)) return list;
        Miss(key);
        return Array.Empty<string>();
    }

    /// <summary>Reads a language's table; a file that is not such a table is an error naming the file.</summary>
    public static TextTable Load(string path, string language)
    {
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"The {language} texts are missing: {path}.", path);
        // A table of texts is small; anything far larger is not ours.
        if (info.Length > 4 * 1024 * 1024) throw new InvalidDataException($"{path} is too large to be a text table.");
        try
        {
            var table = Parse(File.ReadAllText(path), language);
            return new TextTable(table.Language, table.texts, table.plurals, table.lists) { SourcePath = path };
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"The texts in {path} cannot be read: {e.Message}", e);
        }
    }

    public static TextTable Parse(string json, string language)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("a text table is one JSON object of keys");
        var texts = new Dictionary<string, string>();
        var plurals = new Dictionary<string, Dictionary<string, string>>();
        var lists = new Dictionary<string, string[]>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            switch (value.ValueKind)
            {
                case JsonValueKind.String:
                    texts[entry.Name] = value.GetString()!;
                    break;
                case JsonValueKind.Object:
                    plurals[entry.Name] = value.EnumerateObject().ToDictionary(f => f.Name, f => StringOf(entry.Name, f.Value));
                    break;
                case JsonValueKind.Array:
                    lists[entry.Name] = value.EnumerateArray().Select(v => StringOf(entry.Name, v)).ToArray();
                    break;
                default:
                    throw new InvalidDataException($"the key '{entry.Name}' holds neither a text, forms nor a list");
            }
        }
        return new TextTable(language, texts, plurals, lists);
    }

    private static string StringOf(string key, JsonElement value) => value.ValueKind == JsonValueKind.String
        ? value.GetString()!
        : throw new InvalidDataException($"the key '{key}' holds something other than text");

    private string Miss(string key)
    {
        lock (missing) missing.Add(key);
        return "[" + key + "]";
    }
}
