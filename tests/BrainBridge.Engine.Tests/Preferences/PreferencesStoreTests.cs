/*
 * Checks the typed key-value store behind the game's preferences: what each getter returns, what
 * reaches the JSON file and what happens when that file is damaged, locked, oversized or cannot be
 * written. Most tests change a store, then open a second one on the same path, because only a
 * fresh load proves what is on disk. Damaged content is moved aside and saving goes on, while a
 * file that cannot be read at all stays put and the store stops saving. Each test that needs a
 * file has its own TempFolder.
 */
using System.Text;
using System.Text.Json;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Engine.Tests.Preferences;

public class PreferencesStoreTests
{
    [Fact]
    public void AValueReadAsAnotherTypeGivesThatTypesDefault()
    {
        // A null path gives a store with no file behind it, enough for checking types.
        var store = new PreferencesStore(null, new GameLog());
        store.SetFloat("userExp", 2.5f);
        store.SetString("nickname", "Ты");
        store.SetInt("energy", 10);

        // No conversion takes place: 2.5 stored as a float is not read as 2, so the caller's
        // default of 7 comes back.
        Assert.Equal(7, store.GetInt("userExp", 7));
        Assert.Equal("none", store.GetString("userExp", "none"));
        Assert.Equal(0, store.GetInt("nickname"));
        Assert.Equal(1.5f, store.GetFloat("energy", 1.5f));
        Assert.True(store.HasKey("userExp"));
        Assert.Equal(2.5f, store.GetFloat("userExp"));

        // A key holds one value of one type, so setting an int replaces the float and GetFloat
        // falls back to 0.
        store.SetInt("userExp", 3);
        Assert.Equal(3, store.GetInt("userExp"));
        Assert.Equal(0f, store.GetFloat("userExp"));
    }

    [Fact]
    public void AReopenedStoreSeesEveryChange()
    {
        using var folder = new TempFolder();
        var store = new PreferencesStore(folder.PrefsFile, new GameLog());
        store.SetInt("energy", 10);
        store.SetFloat("userExp", 12.75f);
        // Quotes, a line break, a backslash and non-ASCII letters all have to survive JSON
        // escaping and UTF-8.
        store.SetString("nickname", "Ты \"быстрый\"\n\\ \u2603");
        store.SetString("userCharData", "{\"current\":2}");
        store.SetInt("policyAccepted", 1);
        store.SetInt("currentUserLevel", 2);
        // Changing a key's type must replace the stored entry; the reopened store then finds no
        // int under this key.
        store.SetString("currentUserLevel", "now a string");
        store.DeleteKey("policyAccepted");

        var reopened = new PreferencesStore(folder.PrefsFile, new GameLog());

        Assert.Equal(10, reopened.GetInt("energy"));
        Assert.Equal(12.75f, reopened.GetFloat("userExp"));
        Assert.Equal("Ты \"быстрый\"\n\\ \u2603", reopened.GetString("nickname"));
        Assert.Equal("{\"current\":2}", reopened.GetString("userCharData"));
        Assert.False(reopened.HasKey("policyAccepted"));
        Assert.Equal("now a string", reopened.GetString("currentUserLevel"));
        Assert.Equal(0, reopened.GetInt("currentUserLevel"));
        // Sorted before comparing, so the test does not depend on the order in which the store
        // lists its keys.
        Assert.Equal(
            new[] { "currentUserLevel", "energy", "nickname", "userCharData", "userExp" },
            reopened.Keys.Order(StringComparer.Ordinal));

        // Fixes the file layout itself, since two stores agreeing with each other would not reveal
        // a changed format: a version, then values that map each key to a type and a value.
        using var json = JsonDocument.Parse(File.ReadAllText(folder.PrefsFile));
        Assert.Equal(1, json.RootElement.GetProperty("version").GetInt32());
        var energy = json.RootElement.GetProperty("values").GetProperty("energy");
        Assert.Equal("int", energy.GetProperty("type").GetString());
        Assert.Equal(10, energy.GetProperty("value").GetInt32());

        reopened.DeleteAll();
        Assert.Empty(new PreferencesStore(folder.PrefsFile, new GameLog()).Keys);
    }

    /// <summary>
    /// Cases are given as raw bit patterns, which name one exact float each, including values such
    /// as NaN that decimal text cannot pin down.
    /// </summary>
    [Theory]
    [InlineData(0x3DCCCCCD)] // 0.1
    [InlineData(0x3EAAAAAB)] // 1/3
    [InlineData(0x00000001)] // smallest subnormal
    [InlineData(0x00800000)] // smallest normal
    [InlineData(0x7F7FFFFF)] // largest finite
    [InlineData(unchecked((int)0xFF7FFFFF))] // most negative finite
    [InlineData(unchecked((int)0x80000000))] // negative zero
    [InlineData(0x4B800001)] // 16777218, past the exact integers
    [InlineData(0x7F800000)] // +infinity
    [InlineData(unchecked((int)0xFF800000))] // -infinity
    [InlineData(unchecked((int)0xFFC00000))] // NaN
    public void FloatsComeBackBitForBit(int bits)
    {
        using var folder = new TempFolder();
        var value = BitConverter.Int32BitsToSingle(bits);
        new PreferencesStore(folder.PrefsFile, new GameLog()).SetFloat("userExp", value);

        // The default of 42 matches none of the cases, so a lost or rejected value cannot pass as
        // a correct read.
        var read = new PreferencesStore(folder.PrefsFile, new GameLog()).GetFloat("userExp", 42f);

        // Compares bits because == treats negative zero and zero as equal and NaN as unequal to
        // itself.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(read));
    }

    public static TheoryData<string, byte[]> BrokenContents => new()
    {
        { "not json", Utf8("{\"version\":1,\"values\":{\"energy\":") },
        { "empty", Array.Empty<byte>() },
        { "wrong value type", Values("\"energy\":{\"type\":\"int\",\"value\":\"ten\"}") },
        { "int out of range", Values("\"energy\":{\"type\":\"int\",\"value\":3000000000}") },
        { "unknown type", Values("\"energy\":{\"type\":\"long\",\"value\":1}") },
        { "no version", Utf8("{\"values\":{}}") },
        { "array", Utf8("[1,2,3]") },
        { "invalid utf-8", new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x7D } },
        { "lone surrogate in a value", Values("\"name\":{\"type\":\"string\",\"value\":\"a\\ud800b\"}") },
        { "lone surrogate in a key", Values("\"\\udc00\":{\"type\":\"int\",\"value\":1}") },
    };

    [Theory]
    [MemberData(nameof(BrokenContents))]
    public void AnUnreadableFileIsKeptAsideReportedAndNeverOverwritten(string what, byte[] content)
    {
        // The name only labels the case in the test results.
        _ = what;
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.PrefsFile, content);
        var log = new MemoryLogSink();
        var gameLog = new GameLog();
        gameLog.AddSink(log);

        var store = new PreferencesStore(folder.PrefsFile, gameLog);
        // This save writes to the original path, so the damaged file must already have been moved
        // away when the store was opened.
        store.SetInt("energy", 3);

        Assert.Equal(new[] { "energy" }, store.Keys);
        var aside = Assert.Single(folder.BrokenFiles());
        // The bytes must match exactly: the damaged file is kept as it was, not decoded and
        // written again.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, line => line.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(3, new PreferencesStore(folder.PrefsFile, new GameLog()).GetInt("energy"));
    }

    [Fact]
    public void ASecondBrokenFileGetsANameOfItsOwn()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PrefsFile, "first");
        _ = new PreferencesStore(folder.PrefsFile, new GameLog());
        File.WriteAllText(folder.PrefsFile, "second");
        // The two openings follow each other closely, so a name built only from a coarse clock
        // reading could repeat and lose the first file.
        _ = new PreferencesStore(folder.PrefsFile, new GameLog());

        var kept = folder.BrokenFiles().Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "first", "second" }, kept);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheGameKeepsItsValues()
    {
        using var folder = new TempFolder();
        // An ordinary file stands where the parent folder should be, so every save fails without
        // any change to permissions.
        var blocker = Path.Combine(folder.Path, "not-a-folder");
        File.WriteAllText(blocker, "");
        var log = new MemoryLogSink();
        var gameLog = new GameLog();
        gameLog.AddSink(log);
        var store = new PreferencesStore(Path.Combine(blocker, "preferences.json"), gameLog);

        store.SetInt("energy", 9);
        // A second failing save must not add a second log line, while the value in memory still
        // moves on to 8.
        store.SetInt("energy", 8);

        Assert.Equal(8, store.GetInt("energy"));
        Assert.Single(log.Lines, line => line.Contains("Could not save preferences", StringComparison.Ordinal));
    }

    [Fact]
    public void AReadOnlyStoreReadsTheFileAndKeepsChangesInMemory()
    {
        using var folder = new TempFolder();
        new PreferencesStore(folder.PrefsFile, new GameLog()).SetInt("level", 4);
        var before = File.ReadAllBytes(folder.PrefsFile);
        var log = new MemoryLogSink();
        var gameLog = new GameLog();
        gameLog.AddSink(log);

        // The read-only argument is a reason, not a flag; passing one makes the store load the
        // file but never save to it.
        var store = new PreferencesStore(folder.PrefsFile, gameLog, readOnly: SaveProblem.NoPermission);
        store.SetInt("level", 5);

        Assert.Equal(5, store.GetInt("level"));
        Assert.Equal(before, File.ReadAllBytes(folder.PrefsFile));
        // Changes kept only in memory are expected in this mode, so they are not logged as failed
        // saves.
        Assert.Empty(log.Lines);
        Assert.Equal(new[] { folder.PrefsFile }, Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftInPlaceAndNeverWrittenOver()
    {
        using var folder = new TempFolder();
        new PreferencesStore(folder.PrefsFile, new GameLog()).SetInt("level", 40);
        var before = File.ReadAllBytes(folder.PrefsFile);
        var log = new MemoryLogSink();
        var gameLog = new GameLog();
        gameLog.AddSink(log);

        PreferencesStore store;
        // Held by another process for writing: the read is refused, as a transient error or a mode of 0000 is.
        using (new FileStream(folder.PrefsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = new PreferencesStore(folder.PrefsFile, gameLog);
        // The lock is released by now and a write could succeed, so the store has to remember the
        // failed load; saving here would replace level 40 with 1.
        store.SetInt("level", 1);

        // This flag is for content that was read and found bad; a refused read is told through
        // NotSaved instead.
        Assert.False(store.StartedAfterUnreadableFile);
        Assert.Equal(SaveProblem.SaveFileUnreadable, store.NotSaved);
        Assert.Equal(before, File.ReadAllBytes(folder.PrefsFile));
        Assert.Equal(new[] { folder.PrefsFile }, Directory.GetFiles(folder.Path));
        Assert.Single(log.Lines, line => line.Contains("left as it is", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileFarLargerThanAnySaveIsKeptAsideWithoutReadingItAll()
    {
        using var folder = new TempFolder();
        // SetLength grows the file past the limit without the test having to write that much data.
        using (var big = File.Create(folder.PrefsFile)) big.SetLength(PreferencesStore.MaxFileBytes + 4096L);

        var store = new PreferencesStore(folder.PrefsFile, new GameLog());

        Assert.True(store.StartedAfterUnreadableFile);
        Assert.False(File.Exists(folder.PrefsFile));
        Assert.Single(Directory.GetFiles(folder.Path, "*.broken-*"));
    }

    [Fact]
    public void ASaveLeavesNoTemporaryFileBehindAndAPlantedOneIsNotReused()
    {
        using var folder = new TempFolder();
        // A file under the old fixed temporary name, as another copy of the game might have left it.
        var planted = folder.PrefsFile + ".tmp";
        File.WriteAllText(planted, "someone else's");
        var store = new PreferencesStore(folder.PrefsFile, new GameLog());

        store.SetInt("a", 1);
        // The second save has to replace an existing file, which the first one did not.
        store.SetInt("a", 2);

        Assert.Equal("someone else's", File.ReadAllText(planted));
        // Only the preferences file and the planted one may remain, so neither save left a
        // temporary file.
        Assert.Equal(new[] { folder.PrefsFile, planted }.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.Equal(2, new PreferencesStore(folder.PrefsFile, new GameLog()).GetInt("a"));
    }

    [Fact]
    public void TemporaryFilesOfSavesCutShortAreRemovedAtTheNextStartAndOthersAreLeftAlone()
    {
        using var folder = new TempFolder();
        new PreferencesStore(folder.PrefsFile, new GameLog()).SetInt("a", 1);
        // Has the shape that the cleanup looks for: the preferences file name, a GUID of 32 hex
        // digits, then .tmp.
        var cutShort = $"{folder.PrefsFile}.{Guid.NewGuid():N}.tmp";
        File.WriteAllText(cutShort, "{\"version\":1,\"val");
        // Near misses: one has no middle part and the other has a word instead of a GUID, so
        // neither may be deleted.
        var others = new[] { folder.PrefsFile + ".tmp", folder.PrefsFile + ".notes.tmp" };
        foreach (var other in others) File.WriteAllText(other, "kept");

        // Opening the store is what triggers the cleanup; no save is needed.
        var store = new PreferencesStore(folder.PrefsFile, new GameLog());

        Assert.False(File.Exists(cutShort));
        Assert.All(others, other => Assert.Equal("kept", File.ReadAllText(other)));
        Assert.Equal(1, store.GetInt("a"));
    }

    [Fact]
    public void ABatchReachesTheDiskOnlyWhenItsOutermostScopeEndsAndThenAsOneFile()
    {
        using var folder = new TempFolder();
        var store = new PreferencesStore(folder.PrefsFile, new GameLog());
        store.SetInt("level", 1);
        var before = File.ReadAllBytes(folder.PrefsFile);

        using (store.Batch())
        {
            store.SetInt("level", 2);
            // Closing the inner scope must not save, because the outer one is still open; the file
            // is compared right after.
            using (store.Batch()) store.SetFloat("exp", 5f);
            Assert.Equal(before, File.ReadAllBytes(folder.PrefsFile));
            // Reads inside a batch already see the new values; only the disk write waits.
            Assert.Equal(5f, store.GetFloat("exp"));
        }

        var reread = new PreferencesStore(folder.PrefsFile, new GameLog());
        Assert.Equal(2, reread.GetInt("level"));
        Assert.Equal(5f, reread.GetFloat("exp"));
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Wraps entries in an otherwise valid file, so that only the entry itself can be at fault.
    /// Doubled braces stand for single ones, giving {"version":1,"values":{...}}.
    /// </summary>
    private static byte[] Values(string entries) => Utf8($"{{\"version\":1,\"values\":{{{entries}}}}}");
}
