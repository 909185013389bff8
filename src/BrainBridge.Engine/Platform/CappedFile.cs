namespace BrainBridge.Engine.Platform;

/// <summary>
/// An append-only file of ours kept under a size: past its cap it becomes the one old file kept (name.1) and a new
/// one begins. The log and the analytics journal both keep their files this way.
/// </summary>
public static class CappedFile
{
    /// <summary>The one old file kept beside <paramref name="path"/>.</summary>
    public static string OldPath(string path) => path + ".1";

    /// <summary>Moves a file that already holds something aside when <paramref name="incoming"/> more bytes would
    /// take it past <paramref name="maxBytes"/>; the new bytes then begin a new file.</summary>
    public static void RotateBefore(string path, long length, long incoming, long maxBytes)
    {
        if (WouldOverflow(length, incoming, maxBytes)) Rotate(path);
    }

    public static bool WouldOverflow(long length, long incoming, long maxBytes) =>
        length > 0 && length + incoming > maxBytes;

    /// <summary>The file becomes the old one kept (an older one goes).</summary>
    public static void Rotate(string path) => File.Move(path, OldPath(path), overwrite: true);

    /// <summary>Opens the file to append, created as the player's own (0600) and never through a planted link.</summary>
    public static FileStream OpenAppend(string path, FileShare share = FileShare.Read)
    {
        PrivateFiles.RefuseLink(path);
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
