namespace BrainBridge;

/// <summary>
/// Finds the shipped content folder: next to the executable (the desktop build copies it there), or else the
/// repository's content folder above the running program (tests and runs from the build tree).
/// </summary>
public static class ContentPaths
{
    public const string FolderName = "content";
    public const string TablesFolderName = "tables";

    /// <summary>The file that marks a folder named content as ours.</summary>
    public const string MarkerFileName = GameSettings.FileName;

    public static string Find() => Find(AppContext.BaseDirectory);

    public static string Find(string startDirectory)
    {
        for (var dir = new DirectoryInfo(startDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (File.Exists(Path.Combine(candidate, MarkerFileName))) return candidate;
        }
        throw new DirectoryNotFoundException(
            $"No {FolderName} folder with {MarkerFileName} was found in {startDirectory} or any folder above it.");
    }

    public static string TablesDirectory(string contentDirectory) => Path.Combine(contentDirectory, TablesFolderName);

    public static string TableFile(string contentDirectory, string tableName) =>
        Path.Combine(TablesDirectory(contentDirectory), tableName + ".json");
}
