namespace BrainBridge.Desktop.Hosting;

/// <summary>What the player (or a script) asked for on the command line.</summary>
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

    public int? Autoplay { get; init; }

    public bool DeveloperTools { get; init; }

    /// <summary>The automatic player also taps anywhere at random and now and then closes a video early.</summary>
    public bool Soak { get; init; }

    /// <summary>Share of questions the automatic player answers right.</summary>
    public float AutoplayRightRate { get; init; } = 0.85f;

    /// <summary>Share of offered videos the automatic player takes.</summary>
    public float AutoplayVideoRate { get; init; } = 0.5f;

    /// <summary>Developer view of the quiz panel: the first question is shown and answered on its own.</summary>
    public bool DemoQuestion { get; init; }

    /// <summary>Developer view of the question bank: every question in turn in the quiz panel, then the game quits.</summary>
    public bool DemoBank { get; init; }

    /// <summary>Developer view of a race: Play is pressed on its own once the menu has shown.</summary>
    public bool DemoRace { get; init; }

    /// <summary>A progression screen to open for a look at it (developer option).</summary>
    public string? DemoScreen { get; init; }
    /// <summary>Developer view of the ads: "interstitial" or "rewarded" is shown once the menu is up.</summary>
    public string? DemoAd { get; init; }

    /// <summary>Developer view: every character look lined up, playing <see cref="ShowcaseClip"/>.</summary>
    public bool ShowcaseLooks { get; init; }

    public string ShowcaseClip { get; init; } = "run";

    /// <summary>Turn of the showcased looks in degrees; 180 shows their backs.</summary>
    public float ShowcaseYaw { get; init; }

    /// <summary>Level of the race showcase: bots in every seat, the camera on the leader; null: normal play.</summary>
    public int? Showcase { get; init; }

    /// <summary>Frames the benchmark counts (after its warm-up); null: no benchmark.</summary>
    public int? Bench { get; init; }

    /// <summary>The benchmark keeps the game's 60 FPS cap and reports how many frames kept the pace.</summary>
    public bool BenchCapped { get; init; }

    /// <summary>Frames the benchmark runs before it counts; null: loading, the menu and the lobby.</summary>
    public int? BenchWarmup { get; init; }

    /// <summary>The data folder cannot be written: progress is kept in memory.</summary>
    public bool ReadOnlyData { get; init; }

    /// <summary>
    /// Frames follow one another as fast as the window draws them, each stepping the game by a 60th of a second,
    /// so a test playing in the window sees every screen a player would, sooner.
    /// </summary>
    public bool Uncapped { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;
}
