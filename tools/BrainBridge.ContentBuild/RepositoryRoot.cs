namespace BrainBridge.ContentBuild;

/// <summary>
/// The checkout the build belongs to: the nearest folder above the program with the solution file and
/// content/source (builds of the game copy content/ next to their programs, but never the solution).
/// </summary>
public static class RepositoryRoot
{
    public const string SolutionFileName = "BrainBridge.sln";

    public static string Find() => Find(AppContext.BaseDirectory) ?? Find(Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException($"No {SolutionFileName} with content/source above " +
            $"{AppContext.BaseDirectory} or {Environment.CurrentDirectory}.");

    private static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, SolutionFileName))
                && Directory.Exists(Path.Combine(dir.FullName, "content", "source")))
                return dir.FullName;
        return null;
    }
}
