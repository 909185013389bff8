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
    /// league 2), every question of the bank with its answers in the quiz panel, a rewarded video, and the windows
    /// and progression screens opened from the menu.
    /// </summary>
    private static readonly string[][] Runs =
    {
        new[] { "--autoplay", "2", "--seed", "1" },
        new[] { "--demo-bank" },
        new[] { "--demo-ad", "rewarded", "--frames", "1400" },
        new[] { "--demo-screen", "settings", "--frames", "300" },
        new[] { "--demo-screen", "quit", "--frames", "300" },
        new[] { "--demo-screen", "pause", "--frames", "700" },
        new[] { "--demo-screen", "leagues", "--frames", "300" },
        new[] { "--demo-screen", "popup", "--frames", "300" },
        new[] { "--demo-screen", "shop-level", "--frames", "400" },
        new[] { "--demo-screen", "shop-reward", "--frames", "500" },
    };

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
            var dir = TestFolders.Create("cuts-");
            File.WriteAllText(Path.Combine(dir, "window.json"),
                $"{{\"X\":0,\"Y\":0,\"Width\":{width},\"Height\":{height},\"FullScreen\":false}}");
            var arguments = new[] { "--data-dir", dir, "--lang", language, "--uncapped" }.Concat(run);
            var (exitCode, output) = DesktopProgram.Run(arguments, Timeout);
            var log = File.ReadAllLines(Path.Combine(dir, "brainbridge.log"));
            lock (cuts)
            {
                if (exitCode != 0) failures.Add($"{string.Join(' ', run)}: exit code {exitCode}: {output}");
                failures.AddRange(log.Where(l => l.Contains(UnreachedSentence)));
                cuts.AddRange(log.Select(l => l.IndexOf(CutSentence, StringComparison.Ordinal) is var at and >= 0
                    ? l[(at + CutSentence.Length)..]
                    : null).OfType<string>());
            }
        });

        Assert.Empty(failures);
        Assert.Empty(cuts.Distinct());
    }
}
