using BrainBridge.Engine.Preferences;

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

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream? lockStream;
    private FolderLock? folderLock;

    private DataFolder(string path, FileStream? lockStream, string? readOnlyReason,
        SaveProblem problem = SaveProblem.None)
    {
        Path = path;
        this.lockStream = lockStream;
        ReadOnlyReason = readOnlyReason;
        Problem = problem;
    }

    public string Path { get; }

    /// <summary>Why nothing can be written here, in a few words; null when the folder is writable.</summary>
    public string? ReadOnlyReason { get; }

    public bool Writable => ReadOnlyReason is null;

    /// <summary>What keeps the progress off the disk, for the player's notice; none when writable.</summary>
    public SaveProblem Problem { get; }

    /// <summary>
    /// Resolves and locks the folder. Throws <see cref="DataFolderException"/> when another copy of the game holds
    /// it, or when the path itself is unusable.
    /// </summary>
    public static DataFolder Open(string? requested)
    {
        var path = Resolve(requested);
        try
        {
            // Made for the player alone; a folder that is there already keeps the rights it has.
            if (!Directory.Exists(path))
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
                else Directory.CreateDirectory(path, OwnerOnly);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(path, null, OneLine(e.Message), SaveProblems.Of(e));
        }
        var lockPath = System.IO.Path.Combine(path, LockFileName);
        try
        {
            if (new FileInfo(lockPath).LinkTarget is { } target)
                return new DataFolder(path, null, $"the lock file {lockPath} is a link to {target}",
                    SaveProblem.LockUnusable);
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None,
            };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var stream = new FileStream(lockPath, options);
            try
            {
                return new DataFolder(path, stream, null) { folderLock = FolderLock.Take(path) };
            }
            catch (IOException)
            {
                stream.Dispose();
                throw;
            }
        }
        catch (IOException e) when (e.HResult is WouldBlock or WouldBlockMac or SharingViolation or LockViolation)
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {path}; close it first or pass another " +
                "--data-dir.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder in the lock's place leaves the folder writable, but a second copy could not be kept off.
            if (Directory.Exists(lockPath))
                return new DataFolder(path, null, $"the lock file {lockPath} is a folder", SaveProblem.LockUnusable);
            return new DataFolder(path, null, OneLine(e.Message), SaveProblems.Of(e));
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

    public void Dispose()
    {
        folderLock?.Dispose();
        lockStream?.Dispose();
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
