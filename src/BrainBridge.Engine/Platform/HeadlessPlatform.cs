namespace BrainBridge.Engine.Platform;

/// <summary>Platform services without a device: records what was asked so tests and headless runs can read it.</summary>
public sealed class HeadlessPlatform : IPlatformServices
{
    private readonly List<string> openedUrls = new();
    private readonly List<(string ImagePath, string Text)> shares = new();
    private readonly List<string> screenshots = new();

    public HeadlessPlatform(string persistentDataPath, string? temporaryCachePath = null)
    {
        PersistentDataPath = persistentDataPath;
        // With "/data" and no cache path this gives "/data/cache"; the folder is only named here,
        // not created.
        TemporaryCachePath = temporaryCachePath ?? Path.Combine(persistentDataPath, "cache");
    }

    public string PersistentDataPath { get; }

    public string TemporaryCachePath { get; }

    public bool IsNetworkReachable { get; set; } = true;

    public bool KeepAwake { get; set; }

    /// <summary>False plays a machine with no browser: addresses are still recorded, and reported not opened.</summary>
    public bool OpensUrls { get; set; } = true;

    /// <summary>
    /// A live view, not a snapshot: a reference taken earlier also shows later calls.
    /// </summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public IReadOnlyList<(string ImagePath, string Text)> Shares => shares;

    public IReadOnlyList<string> Screenshots => screenshots;

    public bool OpenUrl(string address)
    {
        openedUrls.Add(address);
        return OpensUrls;
    }

    public void Share(string imagePath, string text) => shares.Add((imagePath, text));

    public void CaptureScreenshot(string path) => screenshots.Add(path);
}
