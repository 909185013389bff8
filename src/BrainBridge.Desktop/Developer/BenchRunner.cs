using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The frame benchmark: a showcase race drawn in the window as fast as it goes, with a fixed step so every run
/// plays the same race, then one JSON line of frame figures on stdout. Only race frames are counted.
/// </summary>
internal static class BenchRunner
{
    public static int Run(BenchOptions bench, DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks)
    {
        var probe = new FrameProbe(bench.Frames, bench.WarmupFrames, BenchOptions.MaxFramesBeforeRace)
        {
            Capped = bench.Capped,
            // Counted frames are race frames: loading, the menu, the lobby and the countdown are left out.
            Ready = engine => RaceShowcase.Find(engine)?.RunnersOff == true,
            Ended = engine => RaceShowcase.Find(engine)?.IsOver == true,
        };
        // Seeded, so that every run draws the same race.
        using var window = new WindowHost(options with { Seed = options.Seed ?? 1 })
        {
            Loop = FrameLoop.Measured(bench.Capped),
            Drivers = new IGameDriver[] { new ShowcaseDriver(bench.Level), new PolicyTakenAsRead() },
            Observers = new IFrameObserver[] { probe },
        };
        var code = window.Run(dataDirectory, sinks);
        if (probe.GaveUp)
        {
            Console.Error.WriteLine(
                $"The benchmark's race had not started after {BenchOptions.MaxFramesBeforeRace} frames.");
            return code == 0 ? 1 : code;
        }
        if (!probe.Done)
        {
            Console.Error.WriteLine("The benchmark stopped before it had counted every frame.");
            return code == 0 ? 1 : code;
        }
        if (probe.EndedEarly)
            Console.Error.WriteLine("The race ended before the last counted frame; fewer frames time the race alone.");
        Console.WriteLine(probe.Report(bench.Level));
        return code;
    }
}
