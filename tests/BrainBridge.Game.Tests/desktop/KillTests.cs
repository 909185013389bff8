using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// The real program plays on its own and is killed (SIGKILL) at random moments, over and over, on one data folder.
/// Every restart must find the stored progress whole and consistent, and never behind the last level the program
/// reported as saved. BRAINBRIDGE_KILLS sets the number of kills (the long run uses 1000).
/// </summary>
public sealed class KillTests
{
    private const int DefaultKills = 12;

    /// <summary>Longest wait before a kill; a level takes well under a second of wall time headless.</summary>
    private static readonly TimeSpan MaxLife = TimeSpan.FromSeconds(2.5);

    private static readonly TimeSpan StartTimeout = TimeSpan.FromMinutes(1);

    private readonly ITestOutputHelper output;

    public KillTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AutoplayPlaysTheLevelsAskedForReportsEachAndEnds()
    {
        var data = TestFolders.Create("autoplay-");

        var (exitCode, text) = DesktopProgram.Run(Arguments(data, levels: 3, seed: 4), TimeSpan.FromMinutes(2),
            needsDisplay: false);

        Assert.True(exitCode == 0, text);
        var lines = text.Split('\n').Where(l => l.StartsWith('{')).Select(l => JsonDocument.Parse(l).RootElement)
            .ToList();
        Assert.Equal(5, lines.Count);
        Assert.True(lines[0].TryGetProperty("start", out _));
        var levels = lines.Skip(1).Take(3).ToList();
        Assert.Equal(new[] { 1, 2, 3 }, levels.Select(l => l.GetProperty("count").GetInt32()));
        foreach (var key in new[] { "level", "place", "won", "continues", "reward", "experience", "league",
                     "seconds", "frames" })
            Assert.All(levels, l => Assert.True(l.TryGetProperty(key, out _), key));
        Assert.All(levels, l => Assert.Equal(0, l.GetProperty("problems").GetArrayLength()));
        var summary = lines[4];
        Assert.Equal(3, summary.GetProperty("levels").GetInt32());
        // The time ads were on screen is part of the simulated time, and leaving it out can only slow the speed.
        Assert.InRange(summary.GetProperty("adSeconds").GetDouble(), 0.0,
            summary.GetProperty("simulatedSeconds").GetDouble());
        Assert.True(summary.GetProperty("speedWithoutAds").GetDouble() <= summary.GetProperty("speed").GetDouble());
    }

    [Fact]
    public void ProgressSurvivesKillsAtRandomMomentsAndNeverGoesBack()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("BRAINBRIDGE_KILLS"), out var n) ? n : DefaultKills;
        var data = TestFolders.Create("kills-");
        var random = new Random(19);
        var floor = new Floor(1, 0f, 1);
        var levels = 0;
        var startedBeforeKill = 0;
        var savesCutShort = 0;
        var wall = Stopwatch.StartNew();
        for (var kill = 0; kill < kills; kill++)
        {
            // Far more levels than a run lives to play, yet few enough that a child left behind by a dying test
            // host ends by itself within minutes.
            using var run = new KilledRun(Arguments(data, levels: 100, seed: kill));
            var start = run.WaitForStart(StartTimeout);
            var stored = Floor.Of(start.GetProperty("start"));
            Assert.True(start.GetProperty("problems").GetArrayLength() == 0, $"after kill {kill}: {start}");
            Assert.True(stored.Covers(floor), $"after kill {kill} the progress went back: {floor} was saved, {stored} " +
                                              "was found");
            Thread.Sleep(random.Next((int)MaxLife.TotalMilliseconds));
            var reported = run.Kill();
            startedBeforeKill++;
            // A temporary file left behind means the kill fell between writing a save and putting it in place.
            if (Directory.GetFiles(data, "preferences.json.*.tmp").Length > 0) savesCutShort++;
            foreach (var line in reported)
            {
                Assert.True(line.GetProperty("problems").GetArrayLength() == 0, line.ToString());
                floor = Floor.After(line);
                levels++;
            }
        }
        var broken = Directory.GetFiles(data, "preferences.json.broken*");
        var leftovers = Directory.GetFiles(data, "preferences.json.*.tmp");
        output.WriteLine($"{kills} kills ({savesCutShort} in the middle of a save), {levels} levels reported saved, " +
                         $"last {floor}, {leftovers.Length} temporary files left, {wall.Elapsed.TotalSeconds:F0} s");
        Assert.Empty(broken);
        // A kill in the middle of a save may leave its temporary file; the next start clears it away.
        Assert.True(leftovers.Length <= 1, string.Join(", ", leftovers));
        Assert.Equal(kills, startedBeforeKill);
    }

    private static string[] Arguments(string data, int levels, int seed) =>
        new[]
        {
            "--data-dir", data, "--headless", "--ads", "offline", "--autoplay", levels.ToString(), "--seed",
            seed.ToString(), "--autoplay-right", "0.8",
        };

    /// <summary>The least the stored progress must hold: shown level, experience and league.</summary>
    private sealed record Floor(int Level, float Experience, int League)
    {
        public static Floor Of(JsonElement start) => new(start.GetProperty("fakeCurrentLevel").GetInt32(),
            start.GetProperty("experience").GetSingle(), start.GetProperty("league").GetInt32());

        /// <summary>After a reported level: a win or a skip moves the shown level on.</summary>
        public static Floor After(JsonElement level)
        {
            var movedOn = level.GetProperty("won").GetBoolean() || level.GetProperty("skipped").GetBoolean();
            return new Floor(level.GetProperty("level").GetInt32() + (movedOn ? 1 : 0),
                level.GetProperty("experience").GetSingle(), level.GetProperty("league").GetInt32());
        }

        public bool Covers(Floor saved) =>
            Level >= saved.Level && Experience >= saved.Experience && League >= saved.League;
    }

    /// <summary>The program running headless, its JSON lines collected as they come, until it is killed.</summary>
    private sealed class KilledRun : IDisposable
    {
        private readonly Process process;
        private readonly List<JsonElement> lines = new();
        private readonly StringWriter errors = new();
        private readonly ManualResetEventSlim started = new();

        public KilledRun(IEnumerable<string> arguments)
        {
            process = DesktopProgram.Start(arguments);
            process.OutputDataReceived += (_, e) => Received(e.Data);
            process.ErrorDataReceived += (_, e) =>
            {
                lock (errors) errors.WriteLine(e.Data);
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public JsonElement WaitForStart(TimeSpan timeout)
        {
            if (!started.Wait(timeout))
                throw new TimeoutException($"The program did not report its start: {Errors()}");
            lock (lines) return lines[0];
        }

        /// <summary>Kills the program and returns the levels it reported before it died.</summary>
        public List<JsonElement> Kill()
        {
            if (process.HasExited) throw new InvalidOperationException($"The program ended by itself: {Errors()}");
            process.Kill();
            process.WaitForExit();
            lock (lines) return lines.Where(l => l.TryGetProperty("count", out _)).ToList();
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
            started.Dispose();
        }

        private void Received(string? line)
        {
            if (line is null || !line.StartsWith('{')) return;
            lock (lines) lines.Add(JsonDocument.Parse(line).RootElement.Clone());
            started.Set();
        }

        private string Errors()
        {
            lock (errors) return errors.ToString();
        }
    }
}
