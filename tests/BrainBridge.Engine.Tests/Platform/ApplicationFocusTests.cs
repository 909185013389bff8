/*
 * Checks how an engine's focus tracker turns a stream of focus reports into change events, and
 * what happens around the listeners it calls. Both tests feed it through Focus.Report and watch
 * Focus.Changed, so they subscribe before the first report.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Tests.Platform;

public class ApplicationFocusTests
{
    [Theory]
    [InlineData(new[] { true }, new bool[0])]
    [InlineData(new[] { false }, new bool[0])]
    [InlineData(new[] { false, false, true, true, false }, new[] { true, false })]
    [InlineData(new[] { true, false, false, true }, new[] { false, true })]
    public void TheFirstReportSaysWhereFocusStartsAndEachLaterChangeIsRaisedOnce(bool[] reports, bool[] raised)
    {
        var engine = TestEngine.Create();
        var seen = new List<bool>();
        engine.Focus.Changed += seen.Add;

        // The first report only sets the starting state and repeats are silent: false, false,
        // true, true, false raises just true, then false.
        foreach (var focused in reports) engine.Focus.Report(focused);

        Assert.Equal(raised, seen);
        Assert.Equal(reports[^1], engine.Focus.HasFocus);
    }

    [Fact]
    public void ListenersRunWithTheEngineCurrentAndOneThatThrowsIsReportedWithoutStoppingTheOthers()
    {
        var sink = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions { LogSinks = new[] { sink } });
        GameEngine? current = null;
        engine.Focus.Changed += _ => throw new InvalidOperationException("listener broke");
        engine.Focus.Changed += _ => current = GameEngine.CurrentOrNull;

        engine.Focus.Report(true);
        // Only this second report raises the event, so the throwing listener runs once and
        // ErrorCount ends at 1.
        engine.Focus.Report(false);

        Assert.Same(engine, current);
        Assert.Null(GameEngine.CurrentOrNull);
        Assert.Equal(1, engine.ErrorCount);
        Assert.True(sink.Contains("focus change failed"));
    }
}
