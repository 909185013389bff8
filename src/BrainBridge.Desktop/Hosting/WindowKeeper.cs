using BrainBridge.Engine.Diagnostics;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Puts the window back where the player left it (size, position, full screen), keeps it at least the minimum
/// size, follows the player's changes and writes them to the data folder when the window closes.
/// </summary>
internal sealed class WindowKeeper
{
    private readonly string dataDirectory;
    private readonly bool remember;
    private readonly GameLog log = new();
    private WindowPlacement placement;

    /// <param name="remember">
    /// False opens the default window and keeps nothing: the benchmark measures the size it reports.
    /// </param>
    public WindowKeeper(string dataDirectory, IReadOnlyList<ILogSink> sinks, DesktopOptions options, bool remember)
    {
        this.dataDirectory = dataDirectory;
        this.remember = remember && !options.ReadOnlyData;
        foreach (var sink in sinks) log.AddSink(sink);
        var fallback = WindowPlacement.Default(options.WindowWidth, options.WindowHeight);
        placement = remember ? WindowPlacement.Load(dataDirectory, fallback, log) : fallback;
        placement = placement.FitTo(Array.Empty<(int, int, int, int)>());
    }

    public int Width => placement.Width;

    public int Height => placement.Height;

    /// <summary>Called once the window is open, when the desktop's screens can be asked about.</summary>
    public void Apply()
    {
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        var monitors = new List<(int X, int Y, int Width, int Height)>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        // A monitor that reports no size tells nothing about where the window fits.
        monitors.RemoveAll(m => m.Width <= 0 || m.Height <= 0);
        placement = placement.FitTo(monitors);
        if (Raylib.GetScreenWidth() != placement.Width || Raylib.GetScreenHeight() != placement.Height)
            Raylib.SetWindowSize(placement.Width, placement.Height);
        if (placement.Placed) Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Every frame: the windowed size and place are kept only while the window is not full screen.</summary>
    public void Track()
    {
        // A new record only when something changed: this runs every frame.
        var fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (fullScreen || Raylib.IsWindowMinimized())
        {
            if (placement.FullScreen != fullScreen) placement = placement with { FullScreen = fullScreen };
            return;
        }
        var at = Raylib.GetWindowPosition();
        var (x, y, width, height) = ((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (placement is { FullScreen: false } && placement.X == x && placement.Y == y && placement.Width == width &&
            placement.Height == height)
            return;
        placement = new WindowPlacement(x, y, width, height, false);
    }

    public void Save()
    {
        if (remember) placement.Save(dataDirectory, log);
    }
}
