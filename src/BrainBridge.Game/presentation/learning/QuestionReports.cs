using System.Globalization;
using System.Text.Json;
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Questions the player flagged as wrong, one JSON line each in the data folder for whoever fixes the tables.
/// A question is recorded once, however often it is flagged, in this session or an earlier one.
/// </summary>
public sealed class QuestionReports : Behaviour
{
    public const string FileName = "reported_questions.jsonl";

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
            foreach (var line in File.ReadLines(FilePath))
                if (ReadId(line) is { } id) reported.Add(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The reported questions in {FilePath} could not be read: {e.Message}");
        }
        return reported;
    }

    /// <summary>The id of one line; a torn or foreign line is skipped.</summary>
    private static int? ReadId(string line)
    {
        try
        {
            using var json = JsonDocument.Parse(line);
            return json.RootElement.TryGetProperty("questionId", out var id) && id.TryGetInt32(out var value)
                ? value
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
