/*
 * Runs FileLogSink against real files in a temporary folder and checks that trouble with the log
 * does not reach the caller. A failed write sets Failure and leaves one note on the fallback
 * writer, and a later successful write clears Failure. Other tests cover the size limit, which
 * moves the log to a single ".1" file, and a path that is a symbolic link.
 */
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Tests.Preferences;

namespace BrainBridge.Engine.Tests.Diagnostics;

public class FileLogSinkTests
{
    [Theory]
    [InlineData("a folder where the file should be")]
    [InlineData("a file where the folder should be")]
    [InlineData("a full disk")]
    public void ALogThatCannotBeWrittenSaysSoOnceAndNeverThrows(string what)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "brainbridge.log");
        switch (what)
        {
            case "a folder where the file should be":
                Directory.CreateDirectory(path);
                break;
            case "a file where the folder should be":
                File.WriteAllText(Path.Combine(folder.Path, "data"), "");
                // The parent of this path is a plain file, so the folder for the log can neither
                // be found nor created.
                path = Path.Combine(folder.Path, "data", "brainbridge.log");
                break;
            default:
                // Every write to this device fails as on a full disk.
                path = "/dev/full";
                break;
        }
        // Systems without this device cannot stage the case, so it ends here without checking
        // anything.
        if (what == "a full disk" && !File.Exists(path)) return;
        var console = new StringWriter();

        using var sink = new FileLogSink(path, console);
        for (var i = 0; i < 3; i++) sink.Write(LogLevel.Info, $"line {i}");

        Assert.NotNull(sink.Failure);
        var notes = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three failed writes must give one note, and it has to name the path.
        Assert.Contains(path, Assert.Single(notes));
    }

    [Fact]
    public void ALongLogIsRotatedKeepingOneOldFile()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "brainbridge.log");
        // The block closes the sink before the files are measured and read.
        using (var sink = new FileLogSink(path, maxBytes: 1000))
        {
            // Each message is 49 characters, so 100 of them come to at least 4900 bytes and force
            // several rotations at a limit of 1000.
            for (var i = 0; i < 100; i++) sink.Write(LogLevel.Info, $"line {i:D3} " + new string('x', 40));
        }

        Assert.InRange(new FileInfo(path).Length, 1, 1000);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, 1000);
        // Exactly two files may remain, so later rotations have to replace the old ".1" rather
        // than number further.
        Assert.Equal(new[] { path, path + ".1" }.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.Contains("line 099", File.ReadAllText(path));
    }

    [Fact]
    public void AnOversizedLogFromAnEarlierRunIsSetAsideAtOpening()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "brainbridge.log");
        // Twice the limit before the sink exists; it must be moved whole, not cut down to 1000
        // bytes.
        File.WriteAllText(path, new string('o', 2000));

        using (var sink = new FileLogSink(path, maxBytes: 1000)) sink.Write(LogLevel.Info, "fresh");

        Assert.Equal(2000, new FileInfo(path + ".1").Length);
        Assert.Contains("fresh", File.ReadAllText(path));
    }

    [Fact]
    public void A_log_path_that_is_a_link_is_not_followed()
    {
        // Creating symbolic links on Windows can need extra rights, so the case is left out there.
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        var victim = Path.Combine(folder.Path, "victim.txt");
        File.WriteAllText(victim, "keep me");
        var path = Path.Combine(folder.Path, "brainbridge.log");
        File.CreateSymbolicLink(path, victim);
        var fallback = new StringWriter();

        using (var sink = new FileLogSink(path, fallback)) sink.Write(LogLevel.Info, "a line");

        // The line must not reach the link's target; the fallback gets one note instead.
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Single(fallback.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("is a link", fallback.ToString());
    }

    [Fact]
    public void A_log_that_could_not_be_written_is_opened_again_once_it_can_and_is_the_players_own()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "brainbridge.log");
        Directory.CreateDirectory(path);
        var fallback = new StringWriter();
        // A retry delay of 0 lets the very next write try the file again, so the test need not
        // wait.
        using var sink = new FileLogSink(path, fallback, retryMilliseconds: 0);
        sink.Write(LogLevel.Info, "lost");
        Assert.NotNull(sink.Failure);

        Directory.Delete(path);
        sink.Write(LogLevel.Info, "kept");

        Assert.Null(sink.Failure);
        // The first line tells of the recovery and the second is the new message; "lost" is not
        // written afterwards.
        var lines = File.ReadAllLines(path);
        Assert.Contains("written again", lines[0]);
        Assert.EndsWith("kept", lines[1]);
        Assert.Single(fallback.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Owner read and write alone, mode 600, so group and others have no access.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
