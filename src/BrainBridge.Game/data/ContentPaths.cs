namespace BrainBridge.Data;

/// <summary>
/// Finds the shipped content folder: the one next to the program, where every build of the game (and of its
/// tests) copies it. No other folder is searched, so a stray content folder higher up is never played by mistake.
/// </summary>
public static class ContentPaths
{
    public const string FolderName = "content";
    public const string TablesFolderName = "tables";

    /// <summary>The file that marks a folder named content as ours.</summary>
    public const string MarkerFileName = "settings.json";

    public static string Find() => Find(AppContext.BaseDirectory);

    /// <summary>The content folder in <paramref name="programDirectory"/>; missing content is an error.</summary>
    public static string Find(string programDirectory)
    {
        var candidate = Next(programDirectory);
        if (File.Exists(Path.Combine(candidate, MarkerFileName))) return candidate;
        throw new DirectoryNotFoundException(
            $"The game's content is missing: there is no {FolderName} folder with {MarkerFileName} in " +
            $"{Path.GetFullPath(programDirectory)}; reinstall the game.");
    }

    /// <summary>Where the content folder of a program in <paramref name="programDirectory"/> belongs.</summary>
    public static string Next(string programDirectory) => Path.Combine(Path.GetFullPath(programDirectory), FolderName);

    public static string TablesDirectory(string contentDirectory) => Path.Combine(contentDirectory, TablesFolderName);

    public static string TableFile(string contentDirectory, string tableName) =>
        Path.Combine(TablesDirectory(contentDirectory), tableName + ".json");
}
