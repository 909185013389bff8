namespace BrainBridge.Engine.Platform;

/// <summary>
/// Reads a whole small file with limits: past <c>maxBytes</c> it is no file of ours (a damaged file, one linked
/// to an endless device), and a file that does not answer in time (a named pipe, a hung network share) is given
/// up rather than waited on for ever.
/// </summary>
public static class BoundedFile
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The file's bytes. Throws <see cref="InvalidDataException"/> when it is larger than <paramref name="maxBytes"/>,
    /// <see cref="TimeoutException"/> when it does not answer in time, and the system's I/O errors as they come.
    /// </summary>
    public static byte[] ReadAllBytes(string path, int maxBytes, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        var wait = timeout ?? DefaultTimeout;
        // Opening a named pipe blocks until a writer comes, so the read runs where it may be left behind.
        var read = Task.Run(() => Read(path, maxBytes));
        if (!((IAsyncResult)read).AsyncWaitHandle.WaitOne(wait))
            throw new TimeoutException($"The file {path} did not answer within {wait.TotalSeconds:0} s.");
        return read.GetAwaiter().GetResult();
    }

    public static string ReadAllText(string path, int maxBytes, TimeSpan? timeout = null)
    {
        var bytes = ReadAllBytes(path, maxBytes, timeout);
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static byte[] Read(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        using var buffer = new MemoryStream();
        var chunk = new byte[Math.Min(81920, maxBytes + 1)];
        int got;
        while ((got = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, got);
            if (buffer.Length > maxBytes)
                throw new InvalidDataException($"it is larger than {maxBytes / 1024} KB");
        }
        return buffer.ToArray();
    }
}
