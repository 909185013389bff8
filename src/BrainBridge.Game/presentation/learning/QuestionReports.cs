using System.Globalization;
using System.Text.Json;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Presentation;

/// <summary>
/// Questions the player flagged as wrong, one JSON line each in the data folder for whoever fixes the tables.
/// A question is recorded once, however often it is flagged, in this session or an earlier one.
/// </summary>
public sealed class QuestionReports : Behaviour
{
    public const string FileName = "reported_questions.jsonl";

    /// <summary>About 20,000 reports; the game adds one line per question at most.</summary>
    public const int MaxFileBytes = 2 * 1024 * 1024;

    private HashSet<int>? reported;

    public string FilePath => Path.Combine(Engine.Platform.PersistentDataPath, FileName);

    public bool IsReported(int questionId) => Reported().Contains(questionId);

    /// <summary>Records the question; false when it could not be written (the reason is in the log).</summary>
    public bool Report(int questionId, int level)
    {
        if (IsReported(questionId)) return true;
        var line = JsonSerializer.Serialize(new
        {
            questionId,
            level,
            time = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
        });
        try
        {
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"The report on question {questionId} could not be written to {FilePath}: {e.Message}");
            return false;
        }
        Reported().Add(questionId);
        return true;
    }

    private HashSet<int> Reported()
    {
        if (reported is not null) return reported;
        reported = new HashSet<int>();
        if (!File.Exists(FilePath)) return reported;
        try
        {
            // Ids only are kept from it; a file past the cap is no list of reports of ours.
            foreach (var line in BoundedFile.ReadAllText(FilePath, MaxFileBytes).Split('\n'))
                if (ReadId(line) is { } id) reported.Add(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or TimeoutException)
        {
            Engine.Log.Warning($"The reported questions in {FilePath} could not be read: {e.Message}");
        }
        return reported;
    }

    /// <summary>The id of one line; a torn or foreign line (no object, no whole-number id) is skipped.</summary>
    private static int? ReadId(string line)
    {
        try
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("questionId", out var id) &&
                   id.ValueKind == JsonValueKind.Number && id.TryGetInt32(out var value)
                ? value
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
