namespace BrainBridge.Engine.Platform;

/// <summary>
/// Files that only this user can reach, written under fresh names: a shared picture must not land in a folder
/// others can plant links in, nor overwrite (or follow) a file that is already there.
/// </summary>
public static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Creates the folder with owner-only rights, or makes an existing one so; a link is refused.</summary>
    public static string EnsureFolder(string path)
    {
        var full = Path.GetFullPath(path);
        var info = new DirectoryInfo(full);
        if (info.Exists && info.LinkTarget is not null)
            throw new IOException($"The folder {full} is a link to {info.LinkTarget}; it is not used.");
        if (OperatingSystem.IsWindows())
        {
            // The user's own profile folders are private there already.
            Directory.CreateDirectory(full);
            return full;
        }
        if (!info.Exists) Directory.CreateDirectory(full, OwnerOnly);
        File.SetUnixFileMode(full, OwnerOnly);
        return full;
    }

    /// <summary>
    /// Copies <paramref name="source"/> into <paramref name="folder"/> under a name no file has yet
    /// (<paramref name="prefix"/>, the time and a random part); the file is created new, never opened if there.
    /// </summary>
    public static string CopyToFresh(string source, string folder, string prefix, string extension)
    {
        var name = $"{prefix}-{DateTime.Now:yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString("N")[..8]}{extension}";
        var target = Path.Combine(EnsureFolder(folder), name);
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var to = new FileStream(target, NewFile());
        from.CopyTo(to);
        return target;
    }

    /// <summary>
    /// Refuses a path that is a symbolic link (dangling ones included): a file we append to or lock must be our
    /// own, not a way to write somewhere else.
    /// </summary>
    public static void RefuseLink(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target)
            throw new IOException($"{path} is a link to {target}; it is not followed.");
    }

    /// <summary>
    /// Writes a whole file under a fresh name beside <paramref name="path"/> (created new, owner-only) and renames
    /// it into place, so a link planted at the path is replaced, never followed, and a reader never sees half.
    /// </summary>
    public static void WriteReplacing(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, NewFile()))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves a file we have just written into <paramref name="target"/>; fails when anything is there already, a
    /// link included, instead of writing through it.
    /// </summary>
    public static void MoveIntoFreshName(string source, string target) => File.Move(source, target, overwrite: false);

    /// <summary>Deletes all but the newest <paramref name="keep"/> files of the folder that match the pattern.</summary>
    public static void KeepNewest(string folder, string pattern, int keep)
    {
        var files = new DirectoryInfo(folder).GetFiles(pattern)
            .Where(f => f.LinkTarget is null)
            .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal)
            .Skip(keep);
        foreach (var file in files) file.Delete();
    }

    /// <summary>Options for a file that must not exist yet, readable and writable by its owner only.</summary>
    public static FileStreamOptions NewFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
