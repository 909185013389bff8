/*
 * Starts the built program with bad arguments, missing displays, blocked files or a data folder
 * already in use, and judges it from outside by its exit code, its output and the files it leaves.
 * Bad command lines and a missing showcase level must end with 2, a start that cannot go ahead
 * with 1, and a run that merely loses its storage or log with 0. Tests that need a data folder
 * make their own, and several share the short run built by Headless.
 */
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// Starts of the built program that go wrong, as a player would meet them: each ends with one clear sentence and
/// a non-zero exit, or plays on and says what it could not do; none crashes.
/// </summary>
public class StartUpTests
{
    /// <summary>
    /// The limit given to each DesktopProgram.Run here. It has to outlast the program's own waits,
    /// such as the one for a save file that does not answer, or the test would end before the
    /// sentence is printed.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    // Arguments are separated by | so that an empty one can be written.
    [Theory]
    [InlineData("--seed|abc", "--seed", "\"abc\"")]
    [InlineData("--frames|0", "--frames", "\"0\"")]
    [InlineData("--showcase|many", "--showcase", "\"many\"")]
    [InlineData("--ads|maybe", "--ads", "\"maybe\"")]
    [InlineData("--data-dir|", "--data-dir", "empty")]
    [InlineData("--headless|--screenshot|shot.png", "--screenshot", "--headless")]
    [InlineData("--autoplay|-1", "--autoplay", "\"-1\"")]
    [InlineData("--autoplay-right|lots", "--autoplay-right", "\"lots\"")]
    [InlineData("--bench|10|--bench-size|wide", "--bench-size", "\"wide\"")]
    [InlineData("--bench|10|--bench-size|200x300", "--bench-size", "\"200x300\"")]
    [InlineData("--bench-size|540x960", "--bench-size", "--bench")]
    [InlineData("--bogus", "--bogus", "See --help")]
    [InlineData("autoplay|none", "autoplay LEVELS", "\"none\"")]
    [InlineData("autoplay|--headless", "autoplay", "levels")]
    [InlineData("bench|50|--level|x", "--level", "\"x\"")]
    [InlineData("--bench-warmup|10", "--bench-warmup", "bench 1200")]
    [InlineData("demo|--screen|nothing", "'nothing'", "share")]
    public void ABadCommandLineNamesTheOptionAndValueInOneLineAndExits2(string arguments, string option,
        string detail)
    {
        // Split keeps empty entries, so "--data-dir|" becomes two arguments, the second one empty;
        // dropping empties would test a missing value instead.
        var (exitCode, output) = DesktopProgram.Run(arguments.Split('|'), Timeout, needsDisplay: false);

        Assert.Equal(2, exitCode);
        // Exactly one non-empty line may come out, so a usage text or a stack trace after the
        // message fails the test.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(option, line);
        Assert.Contains(detail, line);
        // An exception's type name, such as System.FormatException, would give away a raw error
        // passed on to the player.
        Assert.DoesNotContain("System.", line);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysHowToPlayInsteadOfCrashing()
    {
        var data = TestFolders.Create("nodisplay-");
        // Neither display variable has a value here, while the Wayland test sets one of them; the
        // two cases must give different sentences, "no display" and "X11 display".
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var (exitCode, output) = DesktopProgram.Run(new[] { "--data-dir", data, "--frames", "5" }, Timeout,
            needsDisplay: false, environment: noDisplay);

        Assert.Equal(1, exitCode);
        Assert.Contains("no display", output);
        Assert.Contains("--headless", output);
    }

    [Fact]
    public void AWaylandDisplayAloneIsToldInsteadOfCrashingTheWindowLibrary()
    {
        var data = TestFolders.Create("wayland-");
        var waylandOnly = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-0" };

        var (exitCode, output) = DesktopProgram.Run(new[] { "--data-dir", data, "--frames", "5" }, Timeout,
            needsDisplay: false, environment: waylandOnly);

        Assert.Equal(1, exitCode);
        Assert.Contains("X11 display", output);
        Assert.Contains("--headless", output);
    }

    [Fact]
    public void A_named_pipe_in_place_of_the_save_file_is_given_up_with_a_sentence()
    {
        // Named pipes in the file system, and the mkfifo command that makes them, belong to Unix.
        if (OperatingSystem.IsWindows()) return;
        var data = TestFolders.Create("fifo-");
        // Waiting for mkfifo to end makes sure the pipe is in place before the game looks for its
        // save.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", Path.Combine(data, "preferences.json")))
            mkfifo.WaitForExit();

        // Opening a pipe to read blocks until somebody opens it to write, and nobody does here, so
        // the program must give up by its own time limit.
        var (exitCode, output) = DesktopProgram.Run(Headless(data), Timeout, needsDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Contains("did not answer within", output);
        Assert.DoesNotContain("   at ", output);
    }

    [Fact]
    public void A_second_copy_stays_out_even_when_the_lock_file_was_deleted()
    {
        // The test deletes a file that another process holds open, which Unix allows: the name
        // goes while the first copy keeps its handle.
        if (OperatingSystem.IsWindows()) return;
        var data = TestFolders.Create("unlocked-");
        // Far more levels than can be played during the test, so the first copy is still running
        // when the second one starts.
        using var first = DesktopProgram.Start(new[]
        {
            "--data-dir", data, "--headless", "--autoplay", "100000", "--ads", "offline", "--seed", "2",
        });
        try
        {
            // The first line comes once the folder is held and the progress read.
            Assert.StartsWith("{", first.StandardOutput.ReadLine());
            // A new file under the same name would be a different file that nobody has locked, so
            // the second copy can be turned away only if the guard does not rest on this name
            // alone.
            File.Delete(Path.Combine(data, "brainbridge.lock"));

            var (exitCode, output) = DesktopProgram.Run(Headless(data), Timeout, needsDisplay: false);

            Assert.Equal(1, exitCode);
            Assert.Contains("already running", output);
        }
        finally
        {
            // Disposing a Process only lets go of its handle. Without the kill, a failed assertion
            // would leave the first copy playing on.
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysTheGameIsRunningAndLeavesTheProgressAlone()
    {
        var data = TestFolders.Create("locked-");
        // The test itself plays the first copy: it holds the lock file with no sharing until the
        // method ends, so the second start meets a lock that is certainly taken.
        using var held = new FileStream(Path.Combine(data, "brainbridge.lock"), FileMode.OpenOrCreate,
            FileAccess.ReadWrite, FileShare.None);

        var (exitCode, output) = DesktopProgram.Run(Headless(data), Timeout, needsDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", output);
        // The folder held no save before, so a file here would mean the refused copy had written
        // one.
        Assert.False(File.Exists(Path.Combine(data, "preferences.json")));
    }

    [Theory]
    [InlineData("a file in place of the data folder", "kept in memory")]
    [InlineData("a folder in place of the log", "console only")]
    public void AFolderThatCannotBeWrittenIsSaidOnceAndTheGamePlaysOn(string what, string said)
    {
        var root = TestFolders.Create("readonly-");
        var data = Path.Combine(root, "data");
        // The opening words of the case choose the obstacle: "a file" blocks the whole data
        // folder, anything else only the log.
        if (what.StartsWith("a file", StringComparison.Ordinal))
        {
            // A path below an ordinary file can never be created as a folder, whatever rights the
            // user running the tests has.
            File.WriteAllText(Path.Combine(root, "blocker"), "");
            data = Path.Combine(root, "blocker", "data");
        }
        else Directory.CreateDirectory(Path.Combine(data, "brainbridge.log"));

        var (exitCode, output) = DesktopProgram.Run(Headless(data), Timeout, needsDisplay: false);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        // Single fails on a repeated message as well as on a missing one, so a warning printed at
        // every save attempt would be caught.
        Assert.Single(output.Split('\n'), line => line.Contains(said, StringComparison.Ordinal));
        Assert.Contains("\"activeScene\":\"Game\"", output);
        Assert.DoesNotContain("   at ", output);
    }

    [Fact]
    public void AStartThatFailsIsToldInOneSentenceNamingTheFileAndIsLogged()
    {
        var data = TestFolders.Create("badsettings-");
        var settings = Path.Combine(data, GameSettings.FileName);
        // The file is valid JSON, so what stops the start is its content; the message must name
        // both the file's path and the key.
        File.WriteAllText(settings, """{ "secretkey": "Other8pw" }""");

        var (exitCode, output) = DesktopProgram.Run(Headless(data), Timeout, needsDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Contains($"The game could not start: The settings file {settings}", output);
        Assert.Contains("secretkey", output);
        // The log has to be open before the settings are read, or this failure would reach only
        // the console.
        Assert.Contains("The game could not start", File.ReadAllText(Path.Combine(data, "brainbridge.log")));
    }

    [Fact]
    public void AShowcaseOfAMissingLevelSaysSoOnce()
    {
        var data = TestFolders.Create("showcase-");

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--headless", "--showcase", "999", "--data-dir", data }, Timeout, needsDisplay: false);

        // A level that does not exist counts as a bad argument, hence 2 and not the 1 of a failed
        // start.
        Assert.Equal(2, exitCode);
        Assert.Single(output.Split('\n'), line => line.Contains("not 999", StringComparison.Ordinal));
    }

    /// <summary>
    /// The frame limit ends a run that starts well, so the tests expecting exit code 0 need no
    /// kill, and the fixed seed keeps runs alike.
    /// </summary>
    private static string[] Headless(string data) =>
        new[] { "--headless", "--data-dir", data, "--frames", "200", "--seed", "1" };
}
