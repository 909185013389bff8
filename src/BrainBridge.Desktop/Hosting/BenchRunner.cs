using BrainBridge.Engine.Diagnostics;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// The frame benchmark: a showcase race (level 60 unless --showcase names another) drawn in the window as fast as
/// it goes, with a fixed step so every run plays the same race, then one JSON line of frame figures on stdout.
/// </summary>
internal static class BenchRunner
{
    public const int DefaultLevel = 60;

    /// <summary>Frames run before counting starts: loading, the menu and the lobby, until the runners are off.</summary>
    public const int DefaultWarmupFrames = 300;

    public static int Run(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var level = options.Showcase ?? DefaultLevel;
        var probe = new FrameProbe(options.Bench ?? 1, options.BenchWarmup ?? DefaultWarmupFrames)
        {
            Capped = options.BenchCapped,
        };
        // Seeded, so that every run draws the same race.
        using var window = new WindowHost(options with { Showcase = level, Seed = options.Seed ?? 1 })
        {
            Probe = probe,
            // The first-start privacy notice is taken as read, so the counted frames show the race as a returning
            // player sees it rather than behind the notice.
            Prepare = engine => engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1),
        };
        var code = window.Run(dataDirectory, sinks);
        if (!probe.Done)
        {
            Console.Error.WriteLine("The benchmark stopped before it had counted every frame.");
            return code == 0 ? 1 : code;
        }
        Console.WriteLine(probe.Report(level, options.WindowWidth, options.WindowHeight));
        return code;
    }
}
