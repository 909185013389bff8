using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Writes frames to PNG files: the one the game asked for (a shared picture, the developer's S key) after the next
/// frame is drawn, and the last frame when --screenshot names a file, which is then the run's result.
/// </summary>
internal sealed class ScreenshotTaker : IFrameObserver
{
    private readonly DesktopPlatform? platform;
    private readonly string? finalPath;

    public ScreenshotTaker(DesktopPlatform? platform, string? finalPath)
    {
        this.platform = platform;
        this.finalPath = finalPath;
    }

    /// <summary>The --screenshot asked for could not be written.</summary>
    public bool FinalFailed { get; private set; }

    public void FramePresented(GameEngine engine, FrameFigures figures)
    {
        if (platform?.TakePendingScreenshot() is { } asked) Save(asked, engine.Log);
    }

    public void LastFramePresented(GameEngine engine)
    {
        if (finalPath is not null) FinalFailed = !Save(finalPath, engine.Log);
    }

    private static bool Save(string path, GameLog log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) log.Info($"Screenshot saved to {full}.");
            else log.Error($"The screenshot could not be written to {full}.");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }
}
