using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// A lock held on the data folder itself, by an open handle of the folder: unlike the lock file, it cannot be
/// taken away by deleting a name, so a second copy stays out even when someone removes the lock file.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private int handle;

    private FolderLock(int handle) => this.handle = handle;

    /// <summary>
    /// The folder's lock, or null where folders cannot be locked (Windows, a file system without locks); throws
    /// <see cref="IOException"/> with the would-block error when another process holds it.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        var fd = Open(folder, ReadOnly);
        if (fd < 0) return null;
        if (Flock(fd, Exclusive | NoWait) == 0) return new FolderLock(fd);
        var error = Marshal.GetLastPInvokeError();
        _ = Close(fd);
        // Only a lock held elsewhere keeps the game out; a file system that cannot lock does not.
        if (error is 11 or 35) throw new IOException("the data folder is locked by another process", error);
        return null;
    }

    public void Dispose()
    {
        if (handle < 0) return;
        _ = Close(handle);
        handle = -1;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
