namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// One virtual display for the whole test run, started on first use and stopped when the run ends. Window tests
/// run in parallel; starting an xvfb-run for each let two of them race for one display number and, now and then,
/// lose the run's exit code to xvfb-run's own clean-up.
/// </summary>
internal static class SharedXvfb
{
    private static readonly Lazy<OwnXvfb?> Display = new(Start);

    /// <summary>The display's name (":123"), or null when no Xvfb could be started.</summary>
    public static string? Name => Display.Value?.Name;

    private static OwnXvfb? Start()
    {
        if (DesktopProgram.FindOnPath("Xvfb") is null) return null;
        try
        {
            var display = new OwnXvfb();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
            return display;
        }
        catch (InvalidOperationException)
        {
            // The tests fall back to xvfb-run.
            return null;
        }
    }
}
