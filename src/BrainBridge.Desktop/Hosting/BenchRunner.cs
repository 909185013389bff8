using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// The frame benchmark: a showcase race (level 60 unless --showcase names another) drawn in the window as fast as
/// it goes, with a fixed step so every run plays the same race, then one JSON line of frame figures on stdout.
/// </summary>
internal static class BenchRunner
{
    public const int DefaultLevel = 60;

    /// <summary>Frames run after the runners are off and before counting starts.</summary>
    public const int DefaultWarmupFrames = 0;

    /// <summary>Loading, the menu, the lobby and the countdown take about 800 frames; far more means the race never
    /// started.</summary>
    public const int MaxFramesBeforeRace = 3600;

    public static int Run(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var level = options.Showcase ?? DefaultLevel;
        var probe = new FrameProbe(options.Bench ?? 1, options.BenchWarmup ?? DefaultWarmupFrames,
            MaxFramesBeforeRace)
        {
            Capped = options.BenchCapped,
        };
        GameEngine? game = null;
        // Seeded, so that every run draws the same race.
        using var window = new WindowHost(options with { Showcase = level, Seed = options.Seed ?? 1 })
        {
            Probe = probe,
            Prepare = engine =>
            {
                game = engine;
                // The first-start privacy notice is taken as read, so the counted frames show the race as a
                // returning player sees it rather than behind the notice.
                engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1);
                // Counted frames are race frames: loading, the menu, the lobby and the countdown are left out.
                probe.Ready = () => RaceShowcase.Find(engine)?.RunnersOff == true;
            },
        };
        var code = window.Run(dataDirectory, sinks);
        if (probe.GaveUp)
        {
            Console.Error.WriteLine($"The benchmark's race had not started after {MaxFramesBeforeRace} frames.");
            return code == 0 ? 1 : code;
        }
        if (!probe.Done)
        {
            Console.Error.WriteLine("The benchmark stopped before it had counted every frame.");
            return code == 0 ? 1 : code;
        }
        if (game is not null && RaceShowcase.Find(game)?.IsOver == true)
            Console.Error.WriteLine("The race ended before the last counted frame; fewer frames time the race alone.");
        Console.WriteLine(probe.Report(level));
        return code;
    }
}
