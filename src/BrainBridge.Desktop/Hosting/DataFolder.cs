namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Where the player's progress, logs and analytics live on this machine, held for the life of the process: a
/// lock file keeps a second copy of the game off the same folder, so two copies never write the progress file
/// over each other. A folder that cannot be written is still used for reading; the game then keeps its
/// progress in memory.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "brainbridge.lock";

    // What the lock call reports when another process holds the lock (Linux and macOS, then Windows).
    private const int WouldBlock = 11;
    private const int WouldBlockMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? lockStream;

    private DataFolder(string path, FileStream? lockStream, string? readOnlyReason)
    {
        Path = path;
        this.lockStream = lockStream;
        ReadOnlyReason = readOnlyReason;
    }

    public string Path { get; }

    /// <summary>Why nothing can be written here, in a few words; null when the folder is writable.</summary>
    public string? ReadOnlyReason { get; }

    public bool Writable => ReadOnlyReason is null;

    /// <summary>
    /// Resolves and locks the folder. Throws <see cref="DataFolderException"/> when another copy of the game holds
    /// it, or when the path itself is unusable.
    /// </summary>
    public static DataFolder Open(string? requested)
    {
        var path = Resolve(requested);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(path, null, OneLine(e.Message));
        }
        var lockPath = System.IO.Path.Combine(path, LockFileName);
        try
        {
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(path, stream, null);
        }
        catch (IOException e) when (e.HResult is WouldBlock or WouldBlockMac or SharingViolation or LockViolation)
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {path}; close it first or pass another " +
                "--data-dir.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(path, null, OneLine(e.Message));
        }
    }

    public static string Resolve(string? requested)
    {
        var path = requested;
        if (path is null) path = System.IO.Path.Combine(PlatformDataHome(), "BrainBridge");
        if (string.IsNullOrWhiteSpace(path))
            throw new DataFolderException("The data folder given with --data-dir is empty; name a folder.");
        try
        {
            return System.IO.Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException($"The data folder \"{path}\" cannot be used: {OneLine(e.Message)}", e);
        }
    }

    /// <summary>
    /// Where each platform keeps an application's data: %LOCALAPPDATA% on Windows, ~/Library/Application Support
    /// on macOS, and the XDG data home elsewhere ($XDG_DATA_HOME, or ~/.local/share when it is not set).
    /// </summary>
    private static string PlatformDataHome()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return string.IsNullOrWhiteSpace(local) ? System.IO.Path.Combine(home, "AppData", "Local") : local;
        }
        if (OperatingSystem.IsMacOS()) return System.IO.Path.Combine(home, "Library", "Application Support");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return string.IsNullOrWhiteSpace(xdg) ? System.IO.Path.Combine(home, ".local", "share") : xdg;
    }

    public void Dispose() => lockStream?.Dispose();

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
