/*
 * Loads the authored questions in two stages: the entries of all given files are checked alone and
 * against each other, then turned into SourceQuestion objects sorted by id. Check and LanguagePart
 * add their findings to one shared list instead of stopping, so an author sees many faults in one
 * run; a file that is not a JSON array still ends the load at once. SourceQuestion casts its
 * fields without testing them, so the conversion must stay behind ThrowIfAny.
 */
using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>Reads every question file; refuses entries malformed, repeated or at odds with their twin.</summary>
internal static class QuestionSources
{
    public static List<SourceQuestion> Load(IEnumerable<string> paths)
    {
        var entries = new List<JsonNode?>();
        foreach (var path in paths) entries.AddRange(SourceJson.ReadArray(path));
        var problems = new List<string>();
        foreach (var entry in entries) Check(entry, problems);
        // Entries without a whole-number id drop out here, as Check has already reported them.
        // Sorting by the id's text lists 10 before 9.
        var ids = entries.Select(e => e is JsonObject o ? SourceJson.WholeNumber(o["id"]) : null)
            .Where(i => i is not null).GroupBy(i => i!.Value).Where(g => g.Count() > 1).OrderBy(g => g.Key.ToString());
        problems.AddRange(ids.Select(g => $"question id {g.Key} used {g.Count()} times"));
        // Texts are compared trimmed and in lower case, so "Who?" and " who? " clash. Empty ones
        // are skipped, or they would count as repeats of one another.
        var texts = entries.OfType<JsonObject>()
            .Select(o => (SourceJson.Text(o["ru"]?["question"]) ?? "").Trim().ToLowerInvariant())
            .Where(t => t.Length > 0).GroupBy(t => t).Where(g => g.Count() > 1)
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        problems.AddRange(texts.Select(g => "russian question text repeated: " + g.Key));
        ContentError.ThrowIfAny("question sources are faulty", problems);
        return entries.Select(e => new SourceQuestion(e!.AsObject())).OrderBy(q => q.Id).ToList();
    }

    private static void Check(JsonNode? entry, List<string> problems)
    {
        if (entry is not JsonObject q)
        {
            problems.Add("question entry that is not an object: " + (entry?.ToJsonString() ?? "null"));
            return;
        }
        var id = SourceJson.WholeNumber(q["id"]);
        // Later messages name the question by its id, so a bad one ends the check here. The upper
        // bound keeps SourceQuestion's cast to int from failing.
        if (id is null or <= 0 or > int.MaxValue)
        {
            problems.Add("question with bad id " + (q["id"]?.ToJsonString() ?? "None"));
            return;
        }
        if (string.IsNullOrEmpty(SourceJson.Text(q["category"]))) problems.Add($"question {id}: missing category");
        if (SourceJson.WholeNumber(q["difficulty"]) is not (1 or 2 or 3))
            problems.Add($"question {id}: difficulty must be 1, 2 or 3");
        if (SourceJson.WholeNumber(q["time_to_answer"]) is null or <= 0 or > int.MaxValue)
            problems.Add($"question {id}: time_to_answer must be a positive int");
        var ruCount = LanguagePart(q, id.Value, "ru", problems);
        var enCount = LanguagePart(q, id.Value, "en", problems);
        if (ruCount != enCount) problems.Add($"question {id}: ru and en answer counts differ");
        // Compares the raw JSON. If both are absent they count as equal, but LanguagePart has then
        // already reported a problem for this question.
        if (q["ru"]?["correct"]?.ToJsonString() != q["en"]?["correct"]?.ToJsonString())
            problems.Add($"question {id}: ru and en correct answers differ");
    }

    /// <summary>Checks one language's part and returns its answer count (0 when it has no answer list).</summary>
    private static int LanguagePart(JsonObject q, long id, string lang, List<string> problems)
    {
        var where = $"question {id} ({lang})";
        if (q[lang] is not JsonObject part)
        {
            problems.Add(where + ": missing");
            return 0;
        }
        if (string.IsNullOrWhiteSpace(SourceJson.Text(part["question"]))) problems.Add(where + ": empty question text");
        if (part["answers"] is not JsonArray answers || answers.Count is not (2 or 3))
        {
            problems.Add(where + ": needs 2 or 3 answers");
            // Returns the real count even when it is refused, so four answers in both languages do
            // not also raise the message about differing counts.
            return (part["answers"] as JsonArray)?.Count ?? 0;
        }
        var texts = answers.Select(SourceJson.Text).ToList();
        if (texts.Any(string.IsNullOrWhiteSpace)) problems.Add(where + ": empty answer");
        // Trimmed but case-sensitive: "Yes" and "Yes " repeat, "Yes" and "yes" do not.
        if (texts.Where(t => t is not null).Select(t => t!.Trim()).Distinct().Count() != answers.Count)
            problems.Add(where + ": repeated answer");
        var correct = SourceJson.WholeNumber(part["correct"]);
        if (correct is null || correct < 1 || correct > answers.Count)
            problems.Add(where + ": correct must name one of the answers (1-based)");
        return answers.Count;
    }
}
