using BrainBridge.Engine.Platform;

namespace BrainBridge.Engine.Diagnostics;

/// <summary>
/// Appends each line and flushes at once, so a crash keeps everything logged before it. The file is capped: past
/// <see cref="MaxBytes"/> it is renamed to the one old file kept (brainbridge.log.1) and a new one is begun.
/// Logging never stops the game: a file that cannot be opened or written is reported once to the fallback
/// writer and the sink goes quiet, leaving the other sinks (the console) to carry on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly LogLineFormat format = new();
    private readonly TextWriter? fallback;
    private StreamWriter? writer;
    private long length;
    private long retryAt;

    /// <summary>How long after a failure the file is tried again (a full disk may have room by then).</summary>
    public const int DefaultRetryMilliseconds = 5000;

    private readonly int retryMilliseconds;

    /// <param name="path">The log file.</param>
    /// <param name="fallback">Hears, once, that the file cannot be written; null says nothing.</param>
    /// <param name="maxBytes">Size at which the file is rotated.</param>
    /// <param name="retryMilliseconds">How long after a failure the file is tried again.</param>
    public FileLogSink(string path, TextWriter? fallback = null, long maxBytes = DefaultMaxBytes,
        int retryMilliseconds = DefaultRetryMilliseconds)
    {
        this.retryMilliseconds = retryMilliseconds;
        FilePath = Path.GetFullPath(path);
        MaxBytes = maxBytes;
        this.fallback = fallback;
        lock (gate) Open();
    }

    public string FilePath { get; }

    public long MaxBytes { get; }

    /// <summary>The old file kept by rotation.</summary>
    public string OldFilePath => CappedFile.OldPath(FilePath);

    /// <summary>Why the file is not written, once it has failed; null while it works.</summary>
    public string? Failure { get; private set; }

    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        lock (gate)
        {
            if (writer is null && Failure is not null && Environment.TickCount64 >= retryAt) Reopen();
            if (writer is null) return;
            var line = format.Compose("yyyy-MM-dd HH:mm:ss.fff", level, message);
            try
            {
                if (CappedFile.WouldOverflow(length, line.Length + 1, MaxBytes))
                {
                    writer.Dispose();
                    writer = null;
                    CappedFile.Rotate(FilePath);
                    Open();
                    if (writer is null) return;
                }
                writer.WriteLine(line);
                length += writer.Encoding.GetByteCount(line) + Environment.NewLine.Length;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Fail(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer?.Dispose();
            }
            catch (IOException)
            {
                // The last lines could not reach a full disk; nothing more can be done at shutdown.
            }
            writer = null;
        }
    }

    private void Open()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            PrivateFiles.RefuseLink(FilePath);
            var existing = new FileInfo(FilePath);
            // A file already at its cap is moved aside before the first new line.
            if (existing.Exists) CappedFile.RotateBefore(FilePath, existing.Length, 1, MaxBytes);
            var stream = CappedFile.OpenAppend(FilePath);
            length = stream.Length;
            writer = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
        }
    }

    private void Reopen()
    {
        // Failure stays set while the file still fails, so a retry that fails says nothing more.
        var failure = Failure;
        Open();
        if (writer is null) return;
        Failure = null;
        writer.WriteLine(format.Compose("yyyy-MM-dd HH:mm:ss.fff", LogLevel.Info,
            $"The log file is written again (it could not be: {failure})."));
    }

    private void Fail(Exception e)
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The buffered tail is lost with the file; the console still has every line.
        }
        writer = null;
        retryAt = Environment.TickCount64 + retryMilliseconds;
        if (Failure is not null) return;
        Failure = e.Message.ReplaceLineEndings(" ");
        fallback?.WriteLine($"The log file {FilePath} cannot be written ({Failure}); " +
                            "log lines go to the console only.");
    }
}
