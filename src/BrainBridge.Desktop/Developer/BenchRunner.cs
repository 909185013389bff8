using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The frame benchmark: a showcase race drawn in the window as fast as it goes, with a fixed step so every run
/// plays the same race, then one JSON line of frame figures on stdout.
/// </summary>
internal static class BenchRunner
{
    public static int Run(BenchOptions bench, DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks)
    {
        var probe = new FrameProbe(bench.Frames, bench.WarmupFrames) { Capped = bench.Capped };
        // Seeded, so that every run draws the same race.
        using var window = new WindowHost(options with { Seed = options.Seed ?? 1 })
        {
            Loop = FrameLoop.Measured(bench.Capped),
            Drivers = new IGameDriver[] { new ShowcaseDriver(bench.Level), new PolicyTakenAsRead() },
            Observers = new IFrameObserver[] { probe },
        };
        var code = window.Run(dataDirectory, sinks);
        if (!probe.Done)
        {
            Console.Error.WriteLine("The benchmark stopped before it had counted every frame.");
            return code == 0 ? 1 : code;
        }
        Console.WriteLine(probe.Report(bench.Level, options.WindowWidth, options.WindowHeight));
        return code;
    }
}
