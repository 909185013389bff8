using System.Text.Json;

namespace BrainBridge.Data;

/// <summary>
/// The allow file of the question checks (content/source/question_flags_allowed.json): the flags that are meant
/// (a deliberate trap, a mirror question), each with its reason, and what to do with any other flag —
/// <c>"unlisted_flags": "refuse"</c> fails the build and the content check, <c>"warn"</c> reports and goes on.
/// <code>
/// { "unlisted_flags": "refuse",
///   "allowed": [ { "kind": "SameAnswer", "ids": [201, 648], "reason": "two works of one poet, asked apart" },
///                { "kind": "SkewedOptions", "options": ["Да", "Нет"], "reason": "..." } ] }
/// </code>
/// </summary>
public sealed class QuestionFlagAllowList
{
    public const string FileName = "question_flags_allowed.json";

    private QuestionFlagAllowList(bool refuseUnlisted, IReadOnlyList<AllowedQuestionFlag> entries)
    {
        RefuseUnlisted = refuseUnlisted;
        Entries = entries;
    }

    /// <summary>Whether a flag the file does not list is a fault (otherwise a warning).</summary>
    public bool RefuseUnlisted { get; }

    public IReadOnlyList<AllowedQuestionFlag> Entries { get; }

    /// <summary>The allow file of a content folder, which keeps it with the sources.</summary>
    public static string PathIn(string contentDirectory) => Path.Combine(contentDirectory, "source", FileName);

    /// <summary>Reads the allow file; a file that is missing or malformed throws with one sentence.</summary>
    public static QuestionFlagAllowList Load(string path)
    {
        if (!File.Exists(path)) throw new InvalidDataException($"The question allow file {path} is missing.");
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Parse(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The question allow file {path} is malformed: {e.Message}");
        }
    }

    /// <summary>The allowed entry matching <paramref name="flag"/>, if there is one.</summary>
    public AllowedQuestionFlag? Allowing(QuestionFlag flag) =>
        Entries.FirstOrDefault(e => e.Kind == flag.Kind && e.Key == flag.Key);

    private static QuestionFlagAllowList Parse(JsonElement root)
    {
        var mode = Required(root, "unlisted_flags").GetString();
        if (mode is not ("refuse" or "warn"))
            throw new InvalidOperationException($"unlisted_flags must be \"refuse\" or \"warn\", not \"{mode}\"");
        var entries = new List<AllowedQuestionFlag>();
        foreach (var item in Required(root, "allowed").EnumerateArray())
        {
            var kindName = Required(item, "kind").GetString();
            if (!Enum.TryParse<QuestionFlagKind>(kindName, ignoreCase: false, out var kind))
                throw new InvalidOperationException($"there is no flag kind \"{kindName}\"");
            var reason = Required(item, "reason").GetString();
            if (string.IsNullOrWhiteSpace(reason))
                throw new InvalidOperationException($"an allowed {kind} entry gives no reason");
            var key = kind == QuestionFlagKind.SkewedOptions
                ? OptionSets.Key(Required(item, "options").EnumerateArray().Select(o => o.GetString() ?? ""))
                : QuestionFlag.IdKey(Required(item, "ids").EnumerateArray().Select(i => i.GetInt32()));
            entries.Add(new AllowedQuestionFlag(kind, key, reason));
        }
        return new QuestionFlagAllowList(mode == "refuse", entries);
    }

    private static JsonElement Required(JsonElement item, string name) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var value)
            ? value
            : throw new InvalidOperationException(
                $"\"{name}\" is missing from {item.GetRawText().ReplaceLineEndings(" ")}");
}
