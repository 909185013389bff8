namespace BrainBridge.Engine.Preferences;

/// <summary>Why the player's progress cannot be kept on disk this session.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The folder or the file may not be written (permissions, a read-only disk).</summary>
    NoPermission,

    DiskFull,

    PathTooLong,

    /// <summary>A file stands where a folder should be, or a folder where the file should be.</summary>
    WrongKindOfEntry,

    /// <summary>The lock that keeps a second copy off the folder cannot be taken (its file is a folder).</summary>
    LockUnusable,

    /// <summary>The save file is there but could not be read; it is left untouched.</summary>
    SaveFileUnreadable,

    /// <summary>Anything else the system refused.</summary>
    Unusable,
}
