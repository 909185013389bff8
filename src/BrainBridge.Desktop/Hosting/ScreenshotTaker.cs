using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;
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
        if (platform?.TakePendingScreenshot() is not { } asked) return;
        var written = SaveCapture(asked, platform.TemporaryCachePath, engine.Log);
        // The share's notice reads the game's texts, which belong to the engine's thread state.
        using (engine.MakeCurrent()) platform.CaptureWritten(asked, written);
    }

    public void LastFramePresented(GameEngine engine)
    {
        if (finalPath is not null) FinalFailed = !Save(finalPath, engine.Log);
    }

    /// <summary>
    /// A capture the game asked for: written under a fresh name beside its target and moved into place, so a
    /// link planted at the target is never followed (the picture library's export would follow it).
    /// </summary>
    private static bool SaveCapture(string path, string cacheFolder, GameLog log)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        var temporary = Path.Combine(folder, $".capture-{Guid.NewGuid():N}.png");
        try
        {
            // The cache is ours alone (owner-only, never a link to a folder others can read).
            if (folder == Path.GetFullPath(cacheFolder)) PrivateFiles.EnsureFolder(folder);
            else Directory.CreateDirectory(folder);
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, temporary);
            Raylib.UnloadImage(image);
            if (ok) PrivateFiles.MoveIntoFreshName(temporary, full);
            if (ok) log.Info($"Screenshot saved to {full}.");
            else log.Error($"The screenshot could not be written to {full}.");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The screenshot could not be written to {full}: {e.Message.ReplaceLineEndings(" ")}");
            return false;
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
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
