/*
 * Runs the built program from start to end, twice with a window and once headless, and judges it
 * by exit code, output, log and screenshot. The window tests are skipped where no window can be
 * opened, while the headless one needs no display.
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

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        Assert.True(File.Exists(shot), "no screenshot was written: " + output);
        var picture = PngPicture.Load(shot);
        Assert.Equal(540, picture.Width);
        Assert.Equal(960, picture.Height);
        // A blank frame has one or two colours on the sampling grid, so more than 20 means a scene
        // was really drawn.
        Assert.True(picture.CountDistinctColours() > 20, "the screenshot is nearly blank");
        Assert.Contains("LOAD END", File.ReadAllText(Path.Combine(dir, "brainbridge.log")));
    }

    [WindowFact]
    public void AScreenshotThatCannotBeWrittenFailsTheRunWithASentence()
    {
        var dir = TestFolders.Create("window-");
        // A plain file stands where the screenshot's folder should be, so that write must fail
        // while the data folder itself stays usable.
        File.WriteAllText(Path.Combine(dir, "blocker"), "");
        var shot = Path.Combine(dir, "blocker", "menu.png");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--frames", "5", "--screenshot", shot }, TimeSpan.FromMinutes(3));

        Assert.Equal(1, exitCode);
        // The message must repeat the path as it was given, so the user can see which target
        // failed.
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
