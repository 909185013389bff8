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
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var to = new FileStream(target, options);
        from.CopyTo(to);
        return target;
    }
}
