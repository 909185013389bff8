using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The race showcase on the desktop: one race of the chosen level with bots in every seat, played in the window
/// until it ends (or for --frames), or run headless at full speed with one JSON line on stdout.
/// </summary>
internal static class ShowcaseRunner
{
    /// <summary>How long the window stays on the finished race before it closes.</summary>
    public const float WindowLingerSeconds = 2.5f;

    public static int Run(int level, DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var drivers = new IGameDriver[] { new ShowcaseDriver(level) };
        if (options.Headless) return RunHeadless(level, drivers, options, dataDirectory, sinks);
        using var window = new WindowHost(options) { Drivers = drivers, Observers = new[] { new RaceEndWatch() } };
        return window.Run(dataDirectory, sinks);
    }

    private static int RunHeadless(int level, IReadOnlyList<IGameDriver> drivers, DesktopOptions options,
        string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var engine = GameHost.CreateHeadlessGame(options, dataDirectory, sinks, drivers);
        var maxSeconds = options.Frames is { } frames
            ? frames * GameHost.HeadlessFrameTime
            : RaceShowcaseSettings.MaxRaceSeconds;
        var report = RaceShowcase.RunHeadless(engine, level, GameHost.HeadlessFrameTime, maxSeconds);
        // The failure is already in the log, which the console shows.
        if (RaceShowcase.Find(engine)?.Failure is not null) return 2;
        Console.WriteLine(report.ToJson());
        foreach (var error in engine.Errors) Console.Error.WriteLine(error.Message);
        return engine.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Closes the window a while after the showcased race has ended.</summary>
    private sealed class RaceEndWatch : IFrameObserver
    {
        public bool IsFinished(GameEngine engine) =>
            RaceShowcase.Find(engine) is { IsOver: true } showcase &&
            engine.Time.Time >= showcase.OverTime + WindowLingerSeconds;
    }
}
