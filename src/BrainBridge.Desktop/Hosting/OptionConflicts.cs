namespace BrainBridge.Desktop.Hosting;

/// <summary>Options that cannot go together, or values an option does not take, told in one sentence.</summary>
public static class OptionConflicts
{
    public static readonly IReadOnlyList<string> DemoScreens =
        new[] { "leagues", "popup", "shop-level", "shop-reward", "share" };

    /// <summary>The sentence for the first conflict found; null when the options fit together.</summary>
    public static string? Find(DesktopOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Bench is not null && options.Headless)
            return "--bench times the frames drawn in the window and cannot be used with --headless.";
        if (options.Autoplay is not null && options.Showcase is not null)
            return "--autoplay and --showcase each play the game their own way; give one of them.";
        if (options.Soak && options.Autoplay is null)
            return "--soak goes with --autoplay, which says how many levels to play.";
        if (options.DemoScreen is { } screen && !DemoScreens.Contains(screen))
            return $"--demo-screen takes {string.Join(", ", DemoScreens)}; \"{screen}\" is none of them.";
        return null;
    }
}
