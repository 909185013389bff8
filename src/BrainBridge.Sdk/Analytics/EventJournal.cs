using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Sdk.Analytics;

/// <summary>
/// Where the local analytics services keep what they are told: one JSON line per event appended to a file.
/// The caller's thread only copies the event into a reused entry; a worker formats and writes the lines, so a
/// frame neither waits on the disk nor allocates for an event. What is still queued when the process ends is
/// written before it goes. The file is capped: past <see cref="MaxBytes"/> it becomes the one old file kept
/// (analytics.jsonl.1) and a new one is begun, so years of play never fill the disk.
/// </summary>
public sealed class EventJournal : IThreadPoolWorkItem
{
    public const string FileName = "analytics.jsonl";

    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding NoMark = new(false);

    private readonly object gate = new();
    private readonly Queue<Entry> pending = new();
    private readonly Stack<Entry> spare = new();
    private readonly Action<string>? reportError;
    private bool writing;

    // Touched by the one worker at a time only.
    private int failedBatches;

    public EventJournal(string path, Action<string>? reportError = null)
    {
        Path = path;
        this.reportError = reportError;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush(TimeSpan.FromSeconds(2));
    }

    public string Path { get; }

    /// <summary>Size at which the file is rotated.</summary>
    public long MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>The old file kept by rotation.</summary>
    public string OldPath => CappedFile.OldPath(Path);

    /// <summary>Clock of the lines' time stamps; tests fix it.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Queues one event of a service; parameters keep the order they come in.</summary>
    public void Append(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var time = UtcNow();
        lock (gate)
        {
            var entry = spare.Count > 0 ? spare.Pop() : new Entry();
            entry.Fill(service, name, time, parameters);
            pending.Enqueue(entry);
            if (writing) return;
            writing = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Waits until every queued line is on disk.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            while (writing)
            {
                var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline);
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left);
            }
            return true;
        }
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

    /// <summary>The worker: formats and writes what is queued until the queue stays empty.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        var batch = new StringBuilder();
        var taken = new List<Entry>();
        while (true)
        {
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                while (pending.Count > 0) taken.Add(pending.Dequeue());
            }
            foreach (var entry in taken)
                batch.Append(Format(entry.Service, entry.Name, entry.Parameters, entry.Time)).Append('\n');
            lock (gate)
            {
                foreach (var entry in taken)
                {
                    entry.Clear();
                    spare.Push(entry);
                }
            }
            taken.Clear();
            WriteBatch(batch);
            batch.Clear();
        }
    }

    /// <summary>
    /// Appends whole lines or none: a write cut short (a full disk) is taken back to where the file ended. The
    /// first failure of a run is reported, later ones only counted, and the count is told when writing works again.
    /// </summary>
    private void WriteBatch(StringBuilder batch)
    {
        try
        {
            // The data folder is the host's; a folder that has gone is reported, not made again.
            PrivateFiles.RefuseLink(Path);
            var file = new FileInfo(Path);
            if (file.Exists) CappedFile.RotateBefore(Path, file.Length, batch.Length, MaxBytes);
            using var stream = CappedFile.OpenAppend(Path);
            var start = stream.Length;
            try
            {
                stream.Write(NoMark.GetBytes(batch.ToString()));
                stream.Flush();
            }
            catch (IOException)
            {
                stream.SetLength(start);
                throw;
            }
            if (failedBatches > 0)
                reportError?.Invoke($"Analytics events are written to {Path} again, after {failedBatches} " +
                                    "batches that could not be.");
            failedBatches = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failedBatches++ == 0)
                reportError?.Invoke($"Analytics events could not be written to {Path}: {e.Message}; further " +
                                    "failures are counted.");
        }
    }

    /// <summary>One queued event; its parameter list keeps its room from one event to the next.</summary>
    private sealed class Entry
    {
        public string Service { get; private set; } = "";

        public string Name { get; private set; } = "";

        public DateTime Time { get; private set; }

        public List<KeyValuePair<string, string>> Parameters { get; } = new();

        public void Fill(string service, string name, DateTime time,
            IEnumerable<KeyValuePair<string, string>> parameters)
        {
            Service = service;
            Name = name;
            Time = time;
            // The game's maps and arrays are walked with their own enumerators, which allocate nothing.
            switch (parameters)
            {
                case Dictionary<string, string> map:
                    foreach (var pair in map) Parameters.Add(pair);
                    break;
                case KeyValuePair<string, string>[] array:
                    Parameters.AddRange(array);
                    break;
                default:
                    foreach (var pair in parameters) Parameters.Add(pair);
                    break;
            }
        }

        public void Clear()
        {
            Service = Name = "";
            Parameters.Clear();
        }
    }
}
