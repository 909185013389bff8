using System.Diagnostics;

namespace BrainBridge.Game.Tests;

/// <summary>
/// Temporary folders for tests, all under one folder of this test run that is removed when the run ends, so a
/// run leaves nothing behind in the temporary folder. A run that could not clean up (killed, or its host ended
/// before the clean-up finished) is cleaned up by the next one.
/// </summary>
internal static class TestFolders
{
    private const string RootPrefix = "brainbridge-tests-";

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
        RemoveLeftovers();
        var root = Directory.CreateDirectory(
            Path.Combine(Path.GetTempPath(), $"{RootPrefix}{Environment.ProcessId}-{Guid.NewGuid():N}")).FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }

    /// <summary>Roots of earlier runs whose process has ended.</summary>
    private static void RemoveLeftovers()
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), RootPrefix + "*"))
        {
            var name = Path.GetFileName(folder)[RootPrefix.Length..];
            var dash = name.IndexOf('-', StringComparison.Ordinal);
            if (dash > 0 && int.TryParse(name[..dash], out var pid) && !IsRunning(pid)) Remove(folder);
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
