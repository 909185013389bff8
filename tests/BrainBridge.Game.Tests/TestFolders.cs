namespace BrainBridge.Game.Tests;

/// <summary>
/// Temporary folders for tests, all under one folder of this test run that is removed when the run ends, so a
/// run leaves nothing behind in the temporary folder (and a crashed run leaves one folder, not dozens).
/// </summary>
internal static class TestFolders
{
    private static readonly Lazy<string> Root = new(CreateRoot);

    public static string Create(string prefix) =>
        Directory.CreateDirectory(Path.Combine(Root.Value, prefix + Guid.NewGuid().ToString("N")[..12])).FullName;

    /// <summary>Removes a folder at once, for tests whose folders are large (copies of the program).</summary>
    public static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the end of the run.
        }
    }

    private static string CreateRoot()
    {
        var root = Directory.CreateTempSubdirectory("brainbridge-tests-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }
}
