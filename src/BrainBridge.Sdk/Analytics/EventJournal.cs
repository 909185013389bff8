using System.Globalization;
using System.Text;
using System.Text.Json;

namespace BrainBridge.Sdk.Analytics;

/// <summary>
/// Where the local analytics services keep what they are told: one JSON line per event appended to a file.
/// Lines are formatted on the caller's thread and written by a worker, so a frame never waits on the disk; what
/// is still queued when the process ends is written before it goes.
/// </summary>
public sealed class EventJournal
{
    public const string FileName = "analytics.jsonl";

    private static readonly UTF8Encoding NoMark = new(false);

    private readonly object gate = new();
    private readonly Queue<string> pending = new();
    private readonly Action<string>? reportError;
    private Task writer = Task.CompletedTask;
    private bool writing;

    public EventJournal(string path, Action<string>? reportError = null)
    {
        Path = path;
        this.reportError = reportError;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush(TimeSpan.FromSeconds(2));
    }

    public string Path { get; }

    /// <summary>Clock of the lines' time stamps; tests fix it.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Queues one event of a service; parameters keep the order they come in.</summary>
    public void Append(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var line = Format(service, name, parameters, UtcNow());
        lock (gate)
        {
            pending.Enqueue(line);
            if (writing) return;
            writing = true;
            writer = Task.Run(WriteQueued);
        }
    }

    /// <summary>Waits until every queued line is on disk.</summary>
    public bool Flush(TimeSpan timeout)
    {
        Task current;
        lock (gate) current = writer;
        return current.Wait(timeout);
    }

    /// <summary>One line: service, name, parameters in their order, and the UTC time in ISO 8601.</summary>
    public static string Format(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters,
        DateTime utc)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'",
                CultureInfo.InvariantCulture));
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void WriteQueued()
    {
        var batch = new StringBuilder();
        while (true)
        {
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    writing = false;
                    return;
                }
                while (pending.Count > 0) batch.Append(pending.Dequeue()).Append('\n');
            }
            try
            {
                // The data folder is the host's; a folder that has gone is reported, not made again.
                File.AppendAllText(Path, batch.ToString(), NoMark);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                reportError?.Invoke($"Analytics events could not be written to {Path}: {e.Message}");
            }
            batch.Clear();
        }
    }
}
