using System.Text.Json.Nodes;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// The program's commands as scripts and players type them: the spellings of before the commands run the same
/// game as the commands, and the help shows a player what a player needs.
/// </summary>
public sealed class CommandLineTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Theory]
    [InlineData("--headless|--ads|offline|--autoplay|1|--seed|2|--autoplay-right|0.9",
        "autoplay|1|--headless|--ads|offline|--seed|2|--autoplay-right|0.9")]
    [InlineData("--headless|--showcase|2|--seed|1", "showcase|2|--headless|--seed|1")]
    [InlineData("--seed|4|--autoplay|1|--headless|--soak", "--seed|4|autoplay|1|--headless|--soak")]
    [InlineData("--headless|--frames|120|--seed|3", "play|--headless|--frames|120|--seed|3")]
    public void TheOldSpellingRunsTheSameGameAsTheCommand(string old, string command)
    {
        var before = Report(old.Split('|'));
        var now = Report(command.Split('|'));

        Assert.NotEmpty(before);
        Assert.Equal(before, now);
    }

    [Fact]
    public void TheHelpNamesThePlayersOptionsAndTheCommandsButNotTheDevelopersKnobs()
    {
        var (exitCode, help) = DesktopProgram.Run(new[] { "--help" }, Timeout, needsDisplay: false);

        Assert.Equal(0, exitCode);
        foreach (var shown in new[] { "--data-dir", "--headless", "--ads", "--version", "play", "check-content",
                     "autoplay", "showcase", "bench" })
            Assert.Contains(shown, help);
        foreach (var hidden in new[] { "--autoplay-right", "--soak", "--bench-capped", "--demo", "--showcase-looks" })
            Assert.DoesNotContain(hidden, help);
    }

    /// <summary>The JSON lines a run prints, without the figures of wall-clock time and memory.</summary>
    private static List<string> Report(string[] arguments)
    {
        var data = TestFolders.Create("commands-");
        var (exitCode, output) = DesktopProgram.Run(arguments.Concat(new[] { "--data-dir", data }), Timeout,
            needsDisplay: false);
        Assert.True(exitCode == 0, output);
        var lines = new List<string>();
        foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('{') || JsonNode.Parse(line) is not JsonObject report) continue;
            // The closing summary of a run is all timing.
            if (report.ContainsKey("speed")) continue;
            foreach (var timed in new[] { "wall", "managedMB" }) report.Remove(timed);
            lines.Add(report.ToJsonString());
        }
        return lines;
    }
}
