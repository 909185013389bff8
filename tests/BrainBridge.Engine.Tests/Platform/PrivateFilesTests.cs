/*
 * Checks the file helpers that keep copies and saved files private to their owner and refuse to
 * write through symbolic links. Each test plants a link or a victim file in its own temporary
 * folder, runs one helper, then checks that the victim or the link's target is unchanged.
 */
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Tests.Preferences;

namespace BrainBridge.Engine.Tests.Platform;

public class PrivateFilesTests
{
    [Fact]
    public void ACopyGetsAFreshNameInAnOwnerOnlyFolderAndNeverTouchesWhatIsThere()
    {
        using var temp = new TempFolder();
        var source = Path.Combine(temp.Path, "shot.png");
        File.WriteAllText(source, "picture");
        var folder = Path.Combine(temp.Path, "cache");
        var victim = Path.Combine(temp.Path, "victim.txt");
        File.WriteAllText(victim, "keep me");
        // The folder exists before the copy, with the default mode, so the later check shows that
        // an existing folder is also narrowed to its owner.
        Directory.CreateDirectory(folder);
        // A link planted under the old fixed name must be neither followed nor overwritten.
        File.CreateSymbolicLink(Path.Combine(folder, "sharedimg.png"), victim);

        var first = PrivateFiles.CopyToFresh(source, folder, "sharedimg", ".png");
        // The arguments are the same as in the first call, so the two names can differ only by
        // something the helper adds itself.
        var second = PrivateFiles.CopyToFresh(source, folder, "sharedimg", ".png");

        Assert.NotEqual(first, second);
        Assert.Equal("picture", File.ReadAllText(first));
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(folder, Path.GetDirectoryName(first));
        if (!OperatingSystem.IsWindows())
        {
            // Owner-only means 0700 for the folder, which needs the execute bit to be entered, and
            // 0600 for the copy.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(folder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first));
        }
    }

    [Fact]
    public void AFolderThatIsALinkIsRefused()
    {
        using var temp = new TempFolder();
        var elsewhere = Directory.CreateDirectory(Path.Combine(temp.Path, "elsewhere")).FullName;
        var folder = Path.Combine(temp.Path, "cache");
        Directory.CreateSymbolicLink(folder, elsewhere);

        Assert.Throws<IOException>(() => PrivateFiles.EnsureFolder(folder));
        // The refusal has to come before anything is created, or an entry would show up in the
        // link's target.
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    [Fact]
    public void A_whole_file_write_replaces_a_planted_link_instead_of_following_it()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var victim = Path.Combine(temp.Path, "victim.txt");
        File.WriteAllText(victim, "keep me");
        var path = Path.Combine(temp.Path, "window.json");
        File.CreateSymbolicLink(path, victim);
        // The old fixed temporary name, planted too.
        File.CreateSymbolicLink(path + ".tmp", victim);

        PrivateFiles.WriteReplacing(path, "{}"u8.ToArray());

        Assert.Equal("keep me", File.ReadAllText(victim));
        // An unchanged victim does not prove the link is gone; a null LinkTarget shows that the
        // path is now a file of its own.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("{}", File.ReadAllText(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
