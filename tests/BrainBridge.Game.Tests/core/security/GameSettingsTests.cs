/*
 * Checks how GameSettings.Load combines the shipped settings file with an optional override in the
 * player's data folder. The constructor creates both folders under a unique temporary root and
 * writes valid defaults, each test then adds or spoils one file, and Dispose deletes the root. The
 * three storage keys come only from the shipped file: an override of them is ignored with a
 * warning, while other faults in either file raise a GameSettingsException that names the file.
 */
using BrainBridge.Data;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Core.Security;

public sealed class GameSettingsTests : IDisposable
{
    private const string Defaults = """
        {
          "SaltKey": "TestSalt-16bytes",
          "VIKey": "TestIV-16-bytes!",
          "secretKey": "Tst8pass"
        }
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folders
    /// and no file is left over from another.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "bb-settings-" + Guid.NewGuid().ToString("N"));
    private readonly string content;
    private readonly string data;

    public GameSettingsTests()
    {
        content = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
        data = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        File.WriteAllText(Path.Combine(content, GameSettings.FileName), Defaults);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Whatever the override holds for a storage key, be it valid, null, too short or a number, it
    /// is ignored and not validated, so none of these cases throws.
    /// </summary>
    [Theory]
    [InlineData("""{ "secretKey": "Other8pw" }""", "secretKey")]
    [InlineData("""{ "secretKey": null }""", "secretKey")]
    [InlineData("""{ "VIKey": "short", "SaltKey": "Other-salt-16byt" }""", "VIKey")]
    [InlineData("""{ "SaltKey": 0 }""", "SaltKey")]
    [InlineData("""{ "secretKey": 12345678 }""", "secretKey")]
    public void The_storage_keys_come_from_the_shipped_settings_whatever_the_data_folder_holds(string text,
        string named)
    {
        var file = Path.Combine(data, GameSettings.FileName);
        File.WriteAllText(file, text);
        var warnings = new List<string>();
        var settings = GameSettings.Load(content, data, warnings.Add);
        Assert.Equal("Tst8pass", settings.SecretKey);
        Assert.Equal("TestSalt-16bytes", settings.SaltKey);
        Assert.Equal("TestIV-16-bytes!", settings.VIKey);
        Assert.Contains(warnings, w => w.Contains(file) && w.Contains(named));
        // A warning names the file and the key but must not contain the secret from either file.
        Assert.DoesNotContain(warnings, w => w.Contains("Other8pw") || w.Contains("Tst8pass"));
    }

    [Fact]
    public void Without_an_override_the_shipped_defaults_stand()
    {
        Assert.Equal("Tst8pass", GameSettings.Load(content, data).SecretKey);
        // A null data folder means that there is no place for an override, and the defaults load
        // as usual.
        Assert.Equal("Tst8pass", GameSettings.Load(content, null).SecretKey);
    }

    /// <summary>
    /// Lines and bytes count from 1. In the first case the 5 stands at byte 11, where a colon was
    /// due; in the second the position is just past the closing quote of "half", at byte 23. Names
    /// are case-sensitive, so "secretkey" is refused as unknown, whereas "secretKey" would only
    /// bring a warning.
    /// </summary>
    [Theory]
    [InlineData("{ \"secretKey\": \"Other8pw\",\n  \"VIKey\" 5 }", "line 2, byte 11")]
    [InlineData("{\n  \"adFillRate\": \"half\"\n}", "line 2, byte 23 ($.adFillRate)")]
    [InlineData("{ \"adFillRate\": 0.5, \"adFillRate\": 0.2 }", "names a setting twice")]
    [InlineData("{ \"mediationAndroidKey\": \"\" }", "The setting mediationAndroidKey in")]
    [InlineData("[1, 2]", "holds no object")]
    [InlineData("{ \"secretkey\": \"Other8pw\" }", "secretkey")]
    [InlineData("{ \"websiteAddress\": null }", "The setting websiteAddress in")]
    public void A_faulty_override_is_reported_with_its_file_and_position(string text, string expected)
    {
        var file = Path.Combine(data, GameSettings.FileName);
        File.WriteAllText(file, text);
        var error = Assert.Throws<GameSettingsException>(() => GameSettings.Load(content, data));
        Assert.Contains(file, error.Message);
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain("Tst8pass", error.Message);
    }

    /// <summary>
    /// The same kinds of fault that are ignored in an override are fatal here, because the shipped
    /// file is the only source of these keys.
    /// </summary>
    [Theory]
    [InlineData("""{ "SaltKey": "TestSalt-16bytes", "VIKey": "short", "secretKey": "Tst8pass" }""", "VIKey")]
    [InlineData("""{ "SaltKey": "TestSalt-16bytes", "VIKey": "TestIV-16-bytes!", "secretKey": null }""",
        "secretKey")]
    [InlineData("""{ "SaltKey": null, "VIKey": "TestIV-16-bytes!", "secretKey": "Tst8pass" }""", "SaltKey")]
    [InlineData("""{ "SaltKey": "TestSalt-16bytes", "VIKey": "TestIV-16-bytes!", "secretKey": "with space" }""",
        "secretKey")]
    public void A_faulty_shipped_value_is_named_with_its_file(string text, string key)
    {
        var file = Path.Combine(content, GameSettings.FileName);
        File.WriteAllText(file, text);
        // The data folder is empty in this test, so the error can only concern the shipped file.
        var error = Assert.Throws<GameSettingsException>(() => GameSettings.Load(content, data));
        Assert.Contains($"The setting {key} in {file}", error.Message);
    }

    [Fact]
    public void A_missing_defaults_file_is_named()
    {
        // Removes the file that the constructor wrote; the defaults are required, unlike the
        // override.
        File.Delete(Path.Combine(content, GameSettings.FileName));
        var error = Assert.Throws<GameSettingsException>(() => GameSettings.Load(content, data));
        Assert.Contains(Path.Combine(content, GameSettings.FileName), error.Message);
    }

    [Fact]
    public void The_shipped_settings_are_found_and_valid()
    {
        var shipped = ContentPaths.Find();
        Assert.True(File.Exists(Path.Combine(shipped, GameSettings.FileName)));
        // This reads the game's real content folder instead of the temporary one, and passing null
        // keeps any override out of the result.
        var settings = GameSettings.Load(shipped, null);
        Assert.Equal(16, settings.SaltKey.Length);
        Assert.Equal(16, settings.VIKey.Length);
        Assert.Equal(8, settings.SecretKey.Length);
    }
}
