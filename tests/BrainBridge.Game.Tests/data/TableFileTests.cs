/*
 * Checks that table files which are missing, malformed or hold values of the wrong kind stop
 * TableDatabase.Load with a ContentLoadException that says where the fault is. Each test damages
 * one file in its own temporary copy of the Small fixture and then loads the whole folder, so the
 * damaged file is the only cause of the error. Dispose deletes the copy after each test case.
 */
using System.Text.RegularExpressions;
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

public sealed class TableFileTests : IDisposable
{
    private readonly string content = DataFixtures.CopyToTemp(DataFixtures.Small);

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void A_missing_table_file_stops_the_load_naming_the_file()
    {
        var file = ContentPaths.TableFile(content, "SPELLS");
        File.Delete(file);
        var error = Assert.Throws<ContentLoadException>(() => TableDatabase.Load(content));
        Assert.Equal($"The table file {file} is missing.", error.Message);
        Assert.Equal(file, error.FilePath);
    }

    [Theory]
    [InlineData("[\n  {\"name\": \"b\", \"level\": 1,,\n]", "line 2, byte 28", "invalid start of a property name")]
    [InlineData("{\"name\": \"b\"}", "line 1, byte 1", "one JSON array of BOT_BALANCE rows")]
    [InlineData("[\n  3\n]", "line 2, byte 3", "row 1 is not a JSON object")]
    [InlineData("[{\"name\": \"b\", \"level\": \"one\"}]", "line 1, byte 25", "\"level\" of row 1 must be a whole")]
    [InlineData("[{\"name\": \"b\", \"level\": 1.5}]", "line 1, byte 25", "must be a whole number")]
    [InlineData("[\n{\"name\": \"b\", \"f_level\": 1}]", "line 2, byte 15", "unknown field \"f_level\"")]
    [InlineData("[\n {\"name\": \"b\", \"level\": 1}]", "line 2, byte 2", "row 1 (b) lacks the field")]
    [InlineData("[{\"level\": 1}]", "line 1, byte 2", "row 1 has no \"name\"")]
    [InlineData("[] []", "line 1, byte 4", "invalid after a single JSON value")]
    [InlineData("", "line 1, byte 1", "does not contain any JSON tokens")]
    public void A_malformed_table_file_stops_the_load_with_its_position(string text, string position, string what)
    {
        var file = ContentPaths.TableFile(content, "BOT_BALANCE");
        File.WriteAllText(file, text);
        var error = Assert.Throws<ContentLoadException>(() => TableDatabase.Load(content));
        Assert.StartsWith($"The table file {file} is malformed at {position}: ", error.Message);
        Assert.Contains(what, error.Message);
        Assert.EndsWith(".", error.Message);
    }

    [Fact]
    public void Wrong_kinds_are_refused_for_every_kind_of_field()
    {
        var file = ContentPaths.TableFile(content, "CHARACTER_SHOP");
        // A row valid in each field, so that the one value replaced below is its only fault. A
        // null spell is accepted here, whereas a null charVisualTemplate is refused.
        const string row = """
            {"name":"c","charId":1,"charVisualTemplate":"L","charUnlockLevel":1,"rareLevel":0,"forReward":false,
            "CharAvatar":"a","spell":null}
            """;
        foreach (var (field, bad) in new[] { ("forReward", "1"), ("charVisualTemplate", "null"), ("spell", "3"),
                     ("CharAvatar", "[]") })
        {
            // The pattern runs from the field name to the next comma or closing brace, turning
            // "spell":null into "spell":3. The doubled brace is the interpolated string's escape
            // for a single one. Each round starts again from the intact row.
            var broken = Regex.Replace(row, $"\"{field}\":[^,}}]+", $"\"{field}\":{bad}");
            File.WriteAllText(file, "[" + broken + "]");
            var error = Assert.Throws<ContentLoadException>(() => TableDatabase.Load(content));
            Assert.Contains($"the field \"{field}\" of row 1 must be", error.Message);
        }
    }
}
