using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// --autoplay N: the automatic player plays N levels, in the window or headless at full speed, and the process
/// ends after the last one. Stdout carries JSON lines: the stored progress at the start, one line per level, and
/// (headless) a closing summary with the run's speed.
/// </summary>
internal static class AutoplayRunner
{
    public static int Run(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks) =>
        options.Headless ? RunHeadless(options, dataDirectory, sinks) : RunWindowed(options, dataDirectory, sinks);

    private static int RunWindowed(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        AutoplaySession? session = null;
        using var window = new WindowHost(options)
        {
            StopWhen = engine =>
            {
                session ??= AutoplaySession.Of(engine)!;
                session.FrameDone();
                return session.Done || session.Stuck;
            },
        };
        var code = window.Run(dataDirectory, sinks);
        if (session is null) return 1;
        if (session.Stuck) Console.Error.WriteLine(StuckSentence(session));
        session.WriteSummary();
        return code == 0 && session is { Done: true, Problems.Count: 0 } ? 0 : 1;
    }

    private static int RunHeadless(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var engine = GameStartException.Wrap(() => GameHost.CreateGame(options, dataDirectory, sinks, null,
            log => new DesktopPlatform(dataDirectory, log, options.Offline)));
        var session = AutoplaySession.Of(engine)!;
        var frames = 0;
        // A stray tap may quit the game as a player's would; the run then ends there.
        while (!session.Done && !session.Stuck && !GameExit.IsRequested(engine) &&
               (options.Frames is not { } limit || frames < limit))
        {
            engine.Step(GameHost.HeadlessFrameTime);
            session.FrameDone();
            if (frames++ == 0) StartupTrace.Mark("first frame");
        }
        if (session.Stuck) engine.Log.Error(StuckSentence(session));
        session.WriteSummary();
        return engine.ErrorCount == 0 && session.Problems.Count == 0 && session.Done ? 0 : 1;
    }

    private static string StuckSentence(AutoplaySession session) =>
        $"The automatic player stopped after {session.Levels} of {session.Target} levels: no level ended for " +
        $"{AutoplaySession.StuckSeconds:0} seconds.";
}
