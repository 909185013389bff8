/*
 * Plays one headless level with the start-up trace switched on, then splits the program's combined
 * output into trace lines and JSON report lines and checks each group by itself.
 */
using System.Globalization;
using System.Text.Json;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>The start-up trace a developer asks for with BRAINBRIDGE_TRACE_STARTUP=1.</summary>
public sealed class StartupTraceTests
{
    [Fact]
    public void TheTraceNamesTheMomentsOfStartUpInOrderOnStderrAndLeavesTheReportAlone()
    {
        var data = TestFolders.Create("trace-");
        var environment = new Dictionary<string, string?> { ["BRAINBRIDGE_TRACE_STARTUP"] = "1" };

        var (exitCode, text) = DesktopProgram.Run(
            new[] { "--data-dir", data, "--headless", "--ads", "offline", "--autoplay", "1", "--seed", "2" },
            TimeSpan.FromMinutes(2), needsDisplay: false, environment: environment);

        Assert.True(exitCode == 0, text);
        var lines = text.Split('\n', StringSplitOptions.TrimEntries);
        var moments = lines.Where(l => l.StartsWith("startup ", StringComparison.Ordinal)).ToList();
        var names = new[] { "main", "options parsed", "game started", "first frame", "menu ready", "level 1 ended" };
        // The two spaces before the name make the whole name match, not just its ending. This
        // checks presence only; the order is checked through the times below.
        Assert.All(names, name => Assert.Contains(moments, m => m.EndsWith("  " + name, StringComparison.Ordinal)));
        // A line such as "startup 1.25 s  end" splits into "startup 1.25" and "end"; the last
        // moment must be the end.
        Assert.StartsWith("end", moments[^1].Split(" s  ", 2)[1]);
        // Dropping empty entries lets the number be padded with spaces and still be the second
        // word, 1.25 in the line above.
        var seconds = moments.Select(m => double.Parse(m.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            CultureInfo.InvariantCulture)).ToList();
        // The times must equal their own sorted copy, so they may repeat but not go back.
        Assert.Equal(seconds.Order(), seconds);
        // The report on stdout is still one JSON object a line: the start, the level, the summary.
        Assert.Equal(3, lines.Count(l => l.StartsWith('{') && JsonDocument.Parse(l).RootElement.ValueKind ==
            JsonValueKind.Object));
    }
}
