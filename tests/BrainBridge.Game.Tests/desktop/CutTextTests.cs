using System.Text.Json.Nodes;
using BrainBridge.Data;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// Every screen in each language at the largest and the smallest window, drawn with the real font: no label's
/// text is cut short or runs past its box. The window logs each text that did not fit; these runs read it.
/// </summary>
public class CutTextTests
{
    private const string CutSentence = "A text was cut to fit its box: ";
    private const string UnreachedSentence = "could not reach the button";
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The runs that show every screen between them: two levels played through the real buttons from a first
    /// start (the privacy notice, the menu, the lobby, a race and its questions, a fall, a loss, a win into
    /// league 2), every question of the bank with its answers in the quiz panel, a rewarded video and the notices
    /// of a video that is not ready or cannot load, and the windows and progression screens opened from the menu.
    /// </summary>
    private static readonly ScreenRun[] Runs =
    {
        new("autoplay", "2", "--seed", "1"),
        new("demo", "--bank"),
        new("demo", "--ad", "rewarded", "--frames", "1400"),
        new("demo", "--ad", "rewarded", "--frames", "900") { Settings = "{ \"adFillRate\": 0 }" },
        new("demo", "--ad", "rewarded", "--frames", "900", "--offline"),
        new("demo", "--screen", "settings", "--frames", "300"),
        new("demo", "--screen", "quit", "--frames", "300"),
        new("demo", "--screen", "pause", "--frames", "700"),
        new("demo", "--screen", "leagues", "--frames", "300"),
        new("demo", "--screen", "popup", "--frames", "300"),
        new("demo", "--screen", "shop-level", "--frames", "400"),
        new("demo", "--screen", "shop-reward", "--frames", "500"),
    };

    /// <summary>One start of the program; <see cref="Settings"/> is written to the data folder's settings.json.</summary>
    private sealed record ScreenRun(params string[] Arguments)
    {
        public string? Settings { get; init; }
    }

    [WindowTheory]
    [InlineData("ru", 540, 960)]
    [InlineData("ru", 360, 640)]
    [InlineData("en", 540, 960)]
    [InlineData("en", 360, 640)]
    public void No_screen_cuts_a_text(string language, int width, int height)
    {
        var cuts = new List<string>();
        var failures = new List<string>();
        Parallel.ForEach(Runs, new ParallelOptions { MaxDegreeOfParallelism = 4 }, run =>
        {
            var (runFailures, runCuts) = Start(run, language, width, height);
            lock (cuts)
            {
                failures.AddRange(runFailures);
                cuts.AddRange(runCuts);
            }
        });

        Assert.Empty(failures);
        var unexpected = cuts.Distinct().ToList();
        Assert.Empty(unexpected);
    }

    [WindowFact]
    public void A_wording_too_long_for_its_box_is_reported_once_however_long_it_shows()
    {
        var root = TestFolders.Create("cuts-");
        var program = DesktopProgram.CopyProgram(Path.Combine(root, "program"));
        var texts = Path.Combine(Path.GetDirectoryName(program)!, "content", "strings", "en.json");
        var table = JsonNode.Parse(File.ReadAllText(texts))!;
        const string tooLong = "Settings, options, preferences and everything else about the game";
        table["menu.settings"] = tooLong;
        File.WriteAllText(texts, table.ToJsonString());

        var (failures, cuts) = Start(new ScreenRun("demo", "--screen", "settings", "--frames", "300"), "en", 540, 960,
            program);
        TestFolders.Remove(root);

        Assert.Empty(failures);
        Assert.Equal($"«{tooLong}»", Assert.Single(cuts));
    }

    /// <summary>Runs the program once in a window of that size; what went wrong, and the texts it found cut.</summary>
    private static (List<string> Failures, List<string> Cuts) Start(ScreenRun run, string language, int width,
        int height, string? program = null)
    {
        var dir = TestFolders.Create("cuts-");
        File.WriteAllText(Path.Combine(dir, "window.json"),
            $"{{\"X\":0,\"Y\":0,\"Width\":{width},\"Height\":{height},\"FullScreen\":false}}");
        if (run.Settings is { } settings) File.WriteAllText(Path.Combine(dir, "settings.json"), settings);
        var arguments = run.Arguments.Concat(new[] { "--data-dir", dir, "--lang", language, "--uncapped" });
        var (exitCode, output) = DesktopProgram.Run(arguments, Timeout, program: program);
        var log = File.ReadAllLines(Path.Combine(dir, "brainbridge.log"));
        var failures = log.Where(l => l.Contains(UnreachedSentence)).ToList();
        if (exitCode != 0) failures.Add($"{string.Join(' ', run.Arguments)}: exit code {exitCode}: {output}");
        var cuts = log.Select(l => l.IndexOf(CutSentence, StringComparison.Ordinal) is var at and >= 0
            ? l[(at + CutSentence.Length)..]
            : null).OfType<string>().ToList();
        return (failures, cuts);
    }
}
