using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The automatic player plays a number of levels, in the window or headless at full speed, and the process ends
/// after the last one. Stdout carries JSON lines: the stored progress at the start, one line per level, and a
/// closing summary with the run's speed.
/// </summary>
internal static class AutoplayRunner
{
    /// <param name="loop">How the window paces its frames (the player's pace, or as fast as it draws).</param>
    public static int Run(AutoplayOptions autoplay, DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks, FrameLoop loop)
    {
        var session = new AutoplaySession(autoplay, Console.Out);
        return options.Headless
            ? RunHeadless(session, options, dataDirectory, sinks)
            : RunWindowed(session, options, dataDirectory, sinks, loop);
    }

    private static int RunWindowed(AutoplaySession session, DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks, FrameLoop loop)
    {
        using var window = new WindowHost(options)
        {
            Loop = loop,
            Drivers = new IGameDriver[] { session },
            Observers = new IFrameObserver[] { session },
        };
        var code = window.Run(dataDirectory, sinks);
        if (session.Stuck) Console.Error.WriteLine(StuckSentence(session));
        session.WriteSummary();
        return code == 0 && session is { Done: true, Problems.Count: 0 } ? 0 : 1;
    }

    private static int RunHeadless(AutoplaySession session, DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks)
    {
        var engine = GameHost.CreateHeadlessGame(options, dataDirectory, sinks, new IGameDriver[] { session });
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
