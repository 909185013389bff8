using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// The race showcase on the desktop: one race of the chosen level with bots in every seat, played in the window
/// until it ends (or for --frames), or run headless at full speed with one JSON line on stdout.
/// </summary>
internal static class ShowcaseRunner
{
    /// <summary>How long the window stays on the finished race before it closes.</summary>
    public const float WindowLingerSeconds = 2.5f;

    public static int Run(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        if (options.Headless) return RunHeadless(options, dataDirectory, sinks);
        using var window = new WindowHost(options) { StopWhen = RaceHasEnded };
        return window.Run(dataDirectory, sinks);
    }

    private static bool RaceHasEnded(GameEngine engine) =>
        RaceShowcase.Find(engine) is { IsOver: true } showcase &&
        engine.Time.Time >= showcase.OverTime + WindowLingerSeconds;

    private static int RunHeadless(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var level = options.Showcase ?? 1;
        var engine = GameStartException.Wrap(() => GameHost.CreateGame(options, dataDirectory, sinks, null,
            log => new DesktopPlatform(dataDirectory, log, options.Offline)));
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
}
