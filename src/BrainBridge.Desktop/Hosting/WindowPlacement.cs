using System.Text.Json;
using System.Text.Json.Serialization;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Where the window was and how big, kept in the data folder between sessions. The size is the windowed one,
/// so leaving full screen next time gives back the window the player had.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Below this every screen's text and buttons get too small to read and hit.</summary>
    public const int MinWidth = 360;

    public const int MinHeight = 640;

    /// <summary>Larger than any screen: a damaged file cannot ask for a window the system refuses to open.</summary>
    public const int MaxSide = 16384;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Whether the window had been placed before; a first start lets the desktop centre it.</summary>
    [JsonIgnore]
    public bool Placed { get; init; } = true;

    public static WindowPlacement Default(int width, int height) => new(0, 0, width, height, false) { Placed = false };

    /// <summary>The remembered placement, or the default when there is none or it cannot be read.</summary>
    public static WindowPlacement Load(string dataDirectory, WindowPlacement fallback, GameLog log)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path)) return fallback;
        try
        {
            // A placement is a line of numbers; anything much larger is no placement.
            var stored = JsonSerializer.Deserialize<WindowPlacement>(BoundedFile.ReadAllText(path, 64 * 1024));
            return stored is null ? fallback : stored with { Placed = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or TimeoutException)
        {
            log.Warning($"The window placement in {path} could not be read ({e.Message}); the default is used.");
            return fallback;
        }
    }

    public void Save(string dataDirectory, GameLog log)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            // A fresh temporary name: a fixed one could be a link planted to make us write elsewhere.
            PrivateFiles.WriteReplacing(path, System.Text.Encoding.UTF8.GetBytes(JsonSerializer.Serialize(this, Json)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window placement could not be saved to {path}: {e.Message}");
        }
    }

    /// <summary>
    /// The placement made usable on this desktop: never below the minimum size, never larger than the screen it
    /// opens on, and with its title bar on a screen, so a window saved on a monitor since unplugged is not lost.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
    {
        var width = Math.Clamp(Width, MinWidth, MaxSide);
        var height = Math.Clamp(Height, MinHeight, MaxSide);
        if (monitors.Count == 0) return this with { Width = width, Height = height };
        var screen = monitors.FirstOrDefault(m => Contains(m, X, Y), monitors[0]);
        width = Math.Min(width, Math.Max(screen.Width, MinWidth));
        height = Math.Min(height, Math.Max(screen.Height, MinHeight));
        var x = X;
        var y = Y;
        if (Placed && !Contains(screen, X, Y))
        {
            x = screen.X + (screen.Width - width) / 2;
            y = screen.Y + (screen.Height - height) / 2;
        }
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    private static bool Contains((int X, int Y, int Width, int Height) m, int x, int y) =>
        x >= m.X && y >= m.Y && x < m.X + m.Width && y < m.Y + m.Height;
}
