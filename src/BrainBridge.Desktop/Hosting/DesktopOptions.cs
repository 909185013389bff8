using BrainBridge.Engine.Preferences;

namespace BrainBridge.Desktop.Hosting;

/// <summary>What the player (or a script) asked of the game itself on the command line.</summary>
public sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }

    public int? Seed { get; init; }

    /// <summary>Quit after this many frames; null plays until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file that receives the last frame drawn.</summary>
    public string? ScreenshotPath { get; init; }

    public bool Headless { get; init; }

    public bool Offline { get; init; }

    /// <summary>The language of this start, over the player's choice; null keeps the choice.</summary>
    public string? Language { get; init; }

    /// <summary>"local" shows the local ad network's ads; "offline" grants rewards without ads.</summary>
    public string Ads { get; init; } = "local";

    public bool DeveloperTools { get; init; }

    /// <summary>The data folder cannot be written: progress is kept in memory.</summary>
    public bool ReadOnlyData { get; init; }

    /// <summary>Why the data folder cannot be written, for the player's notice.</summary>
    public SaveProblem ReadOnlyProblem { get; init; } = SaveProblem.NoPermission;

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;
}
