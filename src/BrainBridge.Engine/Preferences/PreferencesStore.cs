using System.Globalization;
using System.Text;
using System.Text.Json;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Engine.Preferences;

/// <summary>
/// The player's typed key-value store (int, float, string), kept in one JSON file. Every change is on disk before
/// the call returns: the whole file is written to a temporary file beside it, flushed to the disk and renamed over
/// the old one, so a crash leaves either the old file or the new one, never a torn one. A value read with another
/// type than it was written with gives the caller's default. A file that cannot be read is kept aside under a new
/// name, reported in the log, and never overwritten or deleted.
/// </summary>
public sealed class PreferencesStore
{
    /// <summary>Far above any real save (a few kilobytes); past it the file is no save of ours.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly object gate = new();
    private readonly List<string> repairs = new();
    private readonly GameLog log;
    private bool savingBlocked;
    private bool lastSaveFailed;
    private int batchDepth;
    private bool batchChanged;

    /// <param name="filePath">The preferences file; null keeps everything in memory (tests, tools).</param>
    /// <param name="log">Where a kept-aside file or a failed save is reported.</param>
    /// <param name="readOnly">
    /// Why the file is read but never written (a data folder that cannot be written); none writes as usual.
    /// </param>
    public PreferencesStore(string? filePath, GameLog log, SaveProblem readOnly = SaveProblem.None)
    {
        ArgumentNullException.ThrowIfNull(log);
        FilePath = filePath;
        this.log = log;
        savingBlocked = readOnly != SaveProblem.None;
        NotSaved = filePath is null ? SaveProblem.None : readOnly;
        if (filePath is not null) Load(filePath);
    }

    public string? FilePath { get; }

    /// <summary>Why changes do not reach the disk at the moment (the player is told); none while they do.</summary>
    public SaveProblem NotSaved { get; private set; }

    /// <summary>The file could not be read at start, so the store began empty (the player is told).</summary>
    public bool StartedAfterUnreadableFile { get; private set; }

    /// <summary>A snapshot of the stored keys, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (gate) return values.Keys.ToArray();
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.StringValue! : defaultValue;

    /// <summary>
    /// The stored value as invariant text whatever type it was written with ("NaN" for a float that is none),
    /// or null for a key never stored: for code that repairs values stored with the wrong type.
    /// </summary>
    public string? GetAsText(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (!values.TryGetValue(key, out var value)) return null;
            return value.Kind switch
            {
                PreferenceKind.Int => value.IntValue.ToString(CultureInfo.InvariantCulture),
                PreferenceKind.Float => value.FloatValue.ToString(CultureInfo.InvariantCulture),
                _ => value.StringValue,
            };
        }
    }

    /// <summary>
    /// Stored values that were damaged and have been put right this session, one description each; the game
    /// tells the player once when there are any.
    /// </summary>
    public IReadOnlyList<string> Repairs
    {
        get
        {
            lock (gate) return repairs.ToArray();
        }
    }

    /// <summary>Records that a damaged value was replaced (the caller has stored the repaired value).</summary>
    public void NoteRepair(string description)
    {
        ArgumentNullException.ThrowIfNull(description);
        lock (gate) repairs.Add(description);
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    /// <summary>A null value is stored as the empty string.</summary>
    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    /// <summary>True for a stored key whatever type it was written with.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.Remove(key) || lastSaveFailed) Changed();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            Changed();
        }
    }

    /// <summary>
    /// Holds back the disk writes of the changes made until the returned handle is disposed, then writes them as
    /// one file, so values that belong together (a level number and the next one, experience and league) never
    /// reach the disk half-changed. Batches may nest; the outermost one writes.
    /// </summary>
    public IDisposable Batch()
    {
        lock (gate) batchDepth++;
        return new BatchScope(this);
    }

    /// <summary>Nothing to do: every change was saved when it was made. Kept for code that saves explicitly.</summary>
    public void Save()
    {
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return values.TryGetValue(key, out value) && value.Kind == kind;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            // Components may set the same value every frame; the disk already holds it unless a save failed.
            if (values.TryGetValue(key, out var old) && old.SameAs(value) && !lastSaveFailed) return;
            values[key] = value;
            Changed();
        }
    }

    private void Load(string path)
    {
        if (!savingBlocked) RemoveLeftoverTemporaries(path);
        if (!File.Exists(path)) return;
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (InvalidDataException e)
        {
            Unreadable(path, e);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not read is not damaged: the file may hold the player's progress, so it is neither moved nor
            // written over; this session plays in memory.
            savingBlocked = true;
            NotSaved = SaveProblem.SaveFileUnreadable;
            log.Warning($"Preferences file '{path}' could not be read ({OneLine(e.Message)}); it is left as it is " +
                        "and preferences stay in memory this session.");
            return;
        }
        try
        {
            foreach (var (key, value) in PreferencesFile.Parse(bytes)) values[key] = value;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException
                                      or InvalidOperationException)
        {
            // A lone surrogate escape ("\ud800") parses as JSON but cannot be read as text: unreadable too.
            Unreadable(path, e);
        }
    }

    /// <summary>A file that was read and is not ours is kept aside whole and the store begins empty.</summary>
    private void Unreadable(string path, Exception e)
    {
        values.Clear();
        StartedAfterUnreadableFile = true;
        KeepAside(path, OneLine(e.Message));
    }

    /// <summary>
    /// A process killed between writing its temporary file and renaming it leaves that file behind; the file
    /// it was meant to replace is whole, so the leftover holds nothing the store needs.
    /// </summary>
    private static void RemoveLeftoverTemporaries(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return;
        var prefix = Path.GetFileName(path) + ".";
        foreach (var file in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
        {
            var middle = Path.GetFileName(file)[prefix.Length..^".tmp".Length];
            if (middle.Length == 32 && middle.All(char.IsAsciiHexDigitLower)) TryDelete(file);
        }
    }

    private void KeepAside(string path, string reason)
    {
        if (savingBlocked)
        {
            log.Warning($"Preferences file '{path}' could not be read ({reason}); it is left as it is and " +
                        "preferences stay in memory this session.");
            return;
        }
        try
        {
            var aside = AsidePath(path);
            File.Move(path, aside);
            log.Warning($"Preferences file '{path}' could not be read ({reason}); kept it aside as '{aside}' " +
                        "and started with empty preferences.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would overwrite the only copy of the player's progress.
            savingBlocked = true;
            NotSaved = SaveProblems.Of(e);
            log.Warning($"Preferences file '{path}' could not be read ({reason}) nor kept aside " +
                        $"({OneLine(e.Message)}); preferences stay in memory this session and the file is left " +
                        "as it is.");
        }
    }

    private static string AsidePath(string path)
    {
        var stamped = $"{path}.broken-{DateTime.Now:yyyyMMddHHmmss}";
        var candidate = stamped;
        for (var n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++) candidate = $"{stamped}-{n}";
        return candidate;
    }

    private void Changed()
    {
        if (batchDepth > 0) batchChanged = true;
        else Persist();
    }

    private void EndBatch()
    {
        lock (gate)
        {
            if (--batchDepth > 0 || !batchChanged) return;
            batchChanged = false;
            Persist();
        }
    }

    private void Persist()
    {
        if (FilePath is null || savingBlocked) return;
        // A fresh name per write, so two writers can never share a half-written temporary file.
        var temp = $"{FilePath}.{Guid.NewGuid():N}.tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // No sharing: a second writer on the same folder fails instead of interleaving with this one.
            var options = PrivateFiles.NewFile();
            options.Share = FileShare.None;
            using (var stream = new FileStream(temp, options))
            {
                PreferencesFile.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            if (lastSaveFailed) log.Info($"Preferences are saved to '{FilePath}' again.");
            lastSaveFailed = false;
            NotSaved = SaveProblem.None;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            // The game plays on with the values in memory; one line per run of failures, not one per set.
            if (!lastSaveFailed) log.Error($"Could not save preferences to '{FilePath}': {OneLine(e.Message)}");
            lastSaveFailed = true;
            NotSaved = SaveProblems.Of(e);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk may refuse this too; the stray file holds no more than the real one.
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private sealed class BatchScope : IDisposable
    {
        private PreferencesStore? store;

        public BatchScope(PreferencesStore store) => this.store = store;

        public void Dispose()
        {
            store?.EndBatch();
            store = null;
        }
    }
}
