namespace BrainBridge.Engine.Preferences;

/// <summary>Sorts the system's refusal to write into the few reasons a player can act on.</summary>
public static class SaveProblems
{
    // The system's error numbers carried by IOException on Linux and macOS.
    private const int FileExists = 17;
    private const int NotADirectory = 20;
    private const int IsADirectory = 21;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int NameTooLong = 36;

    // Windows: disk full, handle-disk-full.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static SaveProblem Of(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        return e switch
        {
            UnauthorizedAccessException => SaveProblem.NoPermission,
            PathTooLongException => SaveProblem.PathTooLong,
            IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
                SaveProblem.DiskFull,
            IOException { HResult: ReadOnlyFileSystem } => SaveProblem.NoPermission,
            IOException { HResult: NameTooLong } => SaveProblem.PathTooLong,
            IOException { HResult: FileExists or NotADirectory or IsADirectory } => SaveProblem.WrongKindOfEntry,
            _ => SaveProblem.Unusable,
        };
    }
}
