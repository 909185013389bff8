/*
 * Checks the life of a shared picture: Ask names the capture file to wait for, and CaptureWritten
 * later reports how that capture ended. A successful capture ends up in the cache folder, which
 * holds a limited number of pictures, and its source file is removed. The tests also cover a
 * failed capture and a cache folder that is a link.
 */
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Tests.Preferences;

namespace BrainBridge.Engine.Tests.Platform;

public class SharedPicturesTests
{
    [Fact]
    public void A_share_is_kept_only_once_its_capture_is_written_and_the_folder_keeps_the_newest_few()
    {
        using var temp = new TempFolder();
        var cache = Path.Combine(temp.Path, "cache");
        var pictures = new SharedPictures(cache);
        var kept = new List<string>();

        // Three rounds more than the folder may hold, so old pictures must be dropped; i ends at
        // Kept + 2, the frame number expected in the newest file.
        for (var i = 0; i < SharedPictures.Kept + 3; i++)
        {
            var capture = Path.Combine(temp.Path, $"capture-{i}.png");
            pictures.Ask(capture, "text");
            Assert.Equal("text", pictures.WaitingText);
            // Another capture (a developer's screenshot) is not this share's.
            Assert.Null(pictures.CaptureWritten(Path.Combine(temp.Path, "other.png"), true));
            File.WriteAllText(capture, $"frame {i}");
            kept.Add(pictures.CaptureWritten(capture, true)!);
            Assert.False(File.Exists(capture));
            // The wait survived the report about the other path above and ends only with the
            // matching one.
            Assert.Null(pictures.WaitingText);
        }

        var left = Directory.GetFiles(cache).Order().ToList();
        Assert.Equal(SharedPictures.Kept, left.Count);
        Assert.Equal($"frame {SharedPictures.Kept + 2}", File.ReadAllText(kept[^1]));
        Assert.Contains(kept[^1], left);
    }

    [Fact]
    public void A_capture_that_was_not_written_keeps_nothing_and_ends_the_wait()
    {
        using var temp = new TempFolder();
        var pictures = new SharedPictures(Path.Combine(temp.Path, "cache"));
        var capture = Path.Combine(temp.Path, "capture.png");
        pictures.Ask(capture, "text");

        // False means the capture failed, so no file is needed here; the waiting text must still
        // be cleared.
        Assert.Null(pictures.CaptureWritten(capture, false));
        Assert.Null(pictures.WaitingText);
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_is_not_used()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var open = Path.Combine(temp.Path, "world-writable");
        Directory.CreateDirectory(open);
        var cache = Path.Combine(temp.Path, "cache");
        Directory.CreateSymbolicLink(cache, open);
        var pictures = new SharedPictures(cache);
        var capture = Path.Combine(temp.Path, "capture.png");
        File.WriteAllText(capture, "frame");
        pictures.Ask(capture, "text");

        Assert.Throws<IOException>(() => pictures.CaptureWritten(capture, true));
        Assert.Empty(Directory.GetFiles(open));
        // The capture is removed even though keeping it threw, so a refused share leaves no
        // picture behind.
        Assert.False(File.Exists(capture));
    }
}
