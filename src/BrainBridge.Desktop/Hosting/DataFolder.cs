namespace BrainBridge.Desktop.Hosting;

/// <summary>Where the player's progress, logs and analytics live on this machine.</summary>
public static class DataFolder
{
    public static string Resolve(string? requested)
    {
        var path = requested;
        if (string.IsNullOrWhiteSpace(path))
        {
            var baseDir = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrWhiteSpace(baseDir))
                baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (string.IsNullOrWhiteSpace(baseDir))
                baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            path = Path.Combine(baseDir, "BrainBridge");
        }
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(path);
        return path;
    }
}
