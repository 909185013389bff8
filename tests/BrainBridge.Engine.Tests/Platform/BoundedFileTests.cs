/*
 * Checks that a size-limited read returns a small file whole, refuses content past its limit and
 * stops waiting on a path that delivers nothing. The device and pipe cases return early on
 * Windows, because they rely on /dev/zero and mkfifo.
 */
using System.Diagnostics;
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Tests.Preferences;

namespace BrainBridge.Engine.Tests.Platform;

public class BoundedFileTests
{
    [Fact]
    public void A_small_file_is_read_whole_and_one_past_the_limit_is_refused()
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "settings.json");
        File.WriteAllText(path, "{ \"adFillRate\": 0.3 }");

        Assert.Equal("{ \"adFillRate\": 0.3 }", BoundedFile.ReadAllText(path, 1024));
        // The text is 21 bytes, so a limit of 8 must throw rather than return a cut-off piece.
        Assert.Throws<InvalidDataException>(() => BoundedFile.ReadAllBytes(path, 8));
    }

    [Fact]
    public void A_link_to_an_endless_device_is_refused_at_the_limit()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "preferences.json");
        File.CreateSymbolicLink(path, "/dev/zero");

        Assert.Throws<InvalidDataException>(() => BoundedFile.ReadAllBytes(path, 64 * 1024));
    }

    [Fact]
    public void A_named_pipe_nobody_writes_to_is_given_up()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "preferences.json");
        using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();

        // Opening a pipe for reading blocks until a writer opens the other end, so the 300 ms
        // limit has to cover the open as well as the read.
        var e = Assert.Throws<TimeoutException>(() =>
            BoundedFile.ReadAllBytes(path, 1024, TimeSpan.FromMilliseconds(300)));
        Assert.Contains(path, e.Message);
        // Let the abandoned open go, so the folder can be removed.
        using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
    }
}
