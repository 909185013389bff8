using System.Text.Json;

namespace BrainBridge.Game.Tests.Desktop;

public class BenchWindowTests
{
    [WindowFact]
    public void TheBenchmarkTimesRaceFramesInTheWindowItReallyHad()
    {
        var dir = TestFolders.Create("bench-");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--bench", "20", "--bench-size", "360x640" }, TimeSpan.FromMinutes(3));

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        var line = output.Split('\n').Last(l => l.StartsWith('{'));
        using var report = JsonDocument.Parse(line);
        var root = report.RootElement;
        Assert.Equal(360, root.GetProperty("width").GetInt32());
        Assert.Equal(640, root.GetProperty("height").GetInt32());
        // The menu, the lobby and the countdown come first; the race's frames only after them.
        Assert.True(root.GetProperty("framesBeforeCounting").GetInt32() > 300, line);
        // Counted at the driver, the frame's calls include the interface's batches besides the scene's.
        Assert.Equal("driver", root.GetProperty("drawCallsCounted").GetString());
        Assert.True(root.GetProperty("drawCallsPerFrame").GetDouble() > 2, line);
    }
}
