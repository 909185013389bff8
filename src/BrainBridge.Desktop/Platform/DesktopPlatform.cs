using System.Net.NetworkInformation;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Desktop.Platform;

/// <summary>The desktop's platform services: browser, share folder, screenshots, network state.</summary>
public sealed class DesktopPlatform : IPlatformServices
{
    private readonly GameLog log;
    private readonly bool offline;

    public DesktopPlatform(string dataDirectory, GameLog log, bool offline)
    {
        PersistentDataPath = dataDirectory;
        // Our own folder, not the shared temporary one where others could plant links.
        TemporaryCachePath = Path.Combine(dataDirectory, "cache");
        this.log = log;
        this.offline = offline;
    }

    public string PersistentDataPath { get; }

    public string TemporaryCachePath { get; }

    public bool IsNetworkReachable => !offline && NetworkInterface.GetIsNetworkAvailable();

    public bool KeepAwake { get; set; }

    /// <summary>Set by the window host: the path the next drawn frame is written to.</summary>
    public string? PendingScreenshot { get; private set; }

    /// <summary>The last message the player should see (where a shared picture went); the host shows it.</summary>
    public string? Notice { get; set; }

    public bool OpenUrl(string address) => AddressOpener.Open(address, log.Warning);

    public void Share(string imagePath, string text)
    {
        // There is no share sheet on the desktop: the picture is kept where the player can pick it up, in a
        // folder of ours that only the player can open, under a name of its own.
        try
        {
            var target = PrivateFiles.CopyToFresh(imagePath, TemporaryCachePath, "sharedimg", ".png");
            Notice = Strings.Format("share.saved", target);
            log.Info($"Shared picture saved to {target} with the text \"{text}\".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Notice = Strings.Get("share.failed");
            log.Error($"The picture {imagePath} could not be shared: {e.Message.ReplaceLineEndings(" ")}");
        }
    }

    public void CaptureScreenshot(string path) => PendingScreenshot = path;

    public string? TakePendingScreenshot()
    {
        var path = PendingScreenshot;
        PendingScreenshot = null;
        return path;
    }
}
