/*
 * Runs the desktop program with command-line arguments and judges it by its exit code, its output
 * and the files it leaves behind. Each test hands over a folder of its own as the data folder, so
 * logs, cache and screenshots can be checked there. Tests that open a window are skipped where
 * none can be opened; the headless one runs without a display.
 */
namespace BrainBridge.Game.Tests.Desktop;

public class WindowTests
{
    [WindowFact]
    public void TheWindowShowsTheGameSceneAfterThePreloader()
    {
        var dir = TestFolders.Create("window-");
        var shot = Path.Combine(dir, "menu.png");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--frames", "300", "--screenshot", shot, "--seed", "1" }, TimeSpan.FromMinutes(3));

        // Checked before the files, with the output in the message, so a failed run shows its own
        // words and not just a missing screenshot.
        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        Assert.True(File.Exists(shot), "no screenshot was written: " + output);
        var picture = PngPicture.Load(shot);
        Assert.Equal(540, picture.Width);
        Assert.Equal(960, picture.Height);
        Assert.True(picture.CountDistinctColours() > 20, "the screenshot is nearly blank");
        // The picture alone does not tell how far loading got, so the log is searched too.
        Assert.Contains("LOAD END", File.ReadAllText(Path.Combine(dir, "brainbridge.log")));
    }

    [WindowFact]
    public void A_share_keeps_the_screen_it_was_asked_on_in_a_folder_of_ours_and_leaves_no_capture_behind()
    {
        var dir = TestFolders.Create("window-share-");
        var cache = Path.Combine(dir, "cache");
        Directory.CreateDirectory(cache);
        var victim = Path.Combine(dir, "victim.png");
        // A write that followed the link would replace this text, which is read again after the
        // run.
        File.WriteAllText(victim, "keep me");
        // The old fixed name of the capture, planted as a link.
        File.CreateSymbolicLink(Path.Combine(cache, "sharedimg.png"), victim);

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--demo-screen", "share", "--frames", "560", "--seed", "1" },
            TimeSpan.FromMinutes(3));

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        Assert.Contains("Shared picture saved to", output);
        Assert.DoesNotContain("could not be shared", output);
        Assert.Equal("keep me", File.ReadAllText(victim));
        // Single fails on no file as well as on two. The planted link has no hyphen in its name,
        // so the pattern does not match it.
        var kept = Assert.Single(Directory.GetFiles(cache, "sharedimg-*.png"));
        Assert.True(PngPicture.Load(kept).CountDistinctColours() > 20, "the shared picture is nearly blank");
        Assert.Empty(Directory.GetFiles(cache, "*capture-*"));
    }

    [WindowFact]
    public void AScreenshotThatCannotBeWrittenFailsTheRunWithASentence()
    {
        var dir = TestFolders.Create("window-");
        // A plain file stands where the screenshot's path needs a directory, so the write fails
        // whatever rights the test runs with.
        File.WriteAllText(Path.Combine(dir, "blocker"), "");
        var shot = Path.Combine(dir, "blocker", "menu.png");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--frames", "5", "--screenshot", shot }, TimeSpan.FromMinutes(3));

        Assert.Equal(1, exitCode);
        Assert.Contains($"The screenshot could not be written to {shot}", output);
    }

    [Fact]
    public void AHeadlessRunExitsCleanlyWithAReport()
    {
        var dir = TestFolders.Create("headless-");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--headless", "--data-dir", dir, "--frames", "600", "--seed", "1" }, TimeSpan.FromMinutes(2),
            needsDisplay: false);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        Assert.Contains("\"activeScene\":\"Game\"", output);
    }
}
