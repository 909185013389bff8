using System.Diagnostics;
using System.Net.NetworkInformation;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Desktop.Platform;

/// <summary>The desktop's platform services: browser, share folder, screenshots, network state.</summary>
public sealed class DesktopPlatform : IPlatformServices
{
    /// <summary>How long a notice of ours stays over the game, in seconds.</summary>
    public const double NoticeSeconds = 4;

    private readonly GameLog log;
    private readonly bool offline;
    private readonly SharedPictures pictures;
    private string? notice;
    private long noticeSince;

    public DesktopPlatform(string dataDirectory, GameLog log, bool offline)
    {
        PersistentDataPath = dataDirectory;
        // Our own folder, not the shared temporary one where others could plant links.
        TemporaryCachePath = Path.Combine(dataDirectory, "cache");
        this.log = log;
        this.offline = offline;
        pictures = new SharedPictures(TemporaryCachePath);
    }

    public string PersistentDataPath { get; }

    public string TemporaryCachePath { get; }

    public bool IsNetworkReachable => !offline && NetworkInterface.GetIsNetworkAvailable();

    public bool KeepAwake { get; set; }

    /// <summary>Set by the window host: the path the next drawn frame is written to.</summary>
    public string? PendingScreenshot { get; private set; }

    /// <summary>Set by the window host once it draws frames that can be captured.</summary>
    public bool DrawsFrames { get; set; }

    /// <summary>
    /// The message the player should see now (where a shared picture went), for <see cref="NoticeSeconds"/> after
    /// it was given; the host shows it.
    /// </summary>
    public string? Notice
    {
        get => notice is not null && Stopwatch.GetElapsedTime(noticeSince).TotalSeconds < NoticeSeconds ? notice : null;
        set
        {
            notice = value;
            noticeSince = Stopwatch.GetTimestamp();
        }
    }

    public bool OpenUrl(string address) => AddressOpener.Open(address, log.Warning);

    /// <summary>
    /// There is no share sheet on the desktop: the picture is kept where the player can pick it up, in a folder of
    /// ours that only the player can open. A picture of the screen is kept once the frame has been captured.
    /// </summary>
    public void Share(string imagePath, string text)
    {
        if (!string.Equals(imagePath, PendingScreenshot, StringComparison.Ordinal))
        {
            Keep(() => PrivateFiles.CopyToFresh(imagePath, TemporaryCachePath, SharedPictures.Prefix.TrimEnd('-'),
                ".png"), imagePath, text);
            return;
        }
        if (!DrawsFrames)
        {
            PendingScreenshot = null;
            Notice = Strings.Get("share.noWindow");
            log.Warning("A picture was shared, but without a window there is no screen to capture.");
            return;
        }
        pictures.Ask(imagePath, text);
    }

    /// <summary>The host wrote the frame to <paramref name="path"/> (or could not): a share waiting on it goes on.</summary>
    public void CaptureWritten(string path, bool written)
    {
        if (pictures.WaitingText is not { } text) return;
        Keep(() => pictures.CaptureWritten(path, written) ??
                   throw new IOException("the screen could not be captured"), path, text);
    }

    private void Keep(Func<string> keep, string imagePath, string text)
    {
        try
        {
            var target = keep();
            // The name only: the whole path would not fit across a narrow window.
            Notice = Strings.Format("share.saved", Path.GetFileName(target));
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
