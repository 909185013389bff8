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

    [Fact]
    public void The_data_folder_file_overrides_only_the_keys_it_names()
    {
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), """{ "secretKey": "Other8pw" }""");
        var settings = GameSettings.Load(content, data);
        Assert.Equal("Other8pw", settings.SecretKey);
        Assert.Equal("TestSalt-16bytes", settings.SaltKey);
        Assert.Equal("TestIV-16-bytes!", settings.VIKey);
    }

    [Fact]
    public void Without_an_override_the_shipped_defaults_stand()
    {
        Assert.Equal("Tst8pass", GameSettings.Load(content, data).SecretKey);
        Assert.Equal("Tst8pass", GameSettings.Load(content, null).SecretKey);
    }

    [Theory]
    [InlineData("{ \"secretKey\": \"Other8pw\",\n  \"VIKey\" 5 }", "line 2, byte 11")]
    [InlineData("{\n  \"secretKey\": 12345678\n}", "line 2, byte 24 ($.secretKey)")]
    [InlineData("{ \"secretkey\": \"Other8pw\" }", "secretkey")]
    [InlineData("{ \"VIKey\": \"short\" }", "The setting VIKey in")]
    [InlineData("{ \"secretKey\": \"with space\" }", "The setting secretKey in")]
    public void A_faulty_override_is_reported_with_its_file_and_position(string text, string expected)
    {
        var file = Path.Combine(data, GameSettings.FileName);
        File.WriteAllText(file, text);
        var error = Assert.Throws<GameSettingsException>(() => GameSettings.Load(content, data));
        Assert.Contains(file, error.Message);
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain("Tst8pass", error.Message);
    }

    [Fact]
    public void A_missing_defaults_file_is_named()
    {
        File.Delete(Path.Combine(content, GameSettings.FileName));
        var error = Assert.Throws<GameSettingsException>(() => GameSettings.Load(content, data));
        Assert.Contains(Path.Combine(content, GameSettings.FileName), error.Message);
    }

    [Fact]
    public void The_shipped_settings_are_found_and_valid()
    {
        var shipped = ContentPaths.Find();
        Assert.True(File.Exists(Path.Combine(shipped, GameSettings.FileName)));
        var settings = GameSettings.Load(shipped, null);
        Assert.Equal(16, settings.SaltKey.Length);
        Assert.Equal(16, settings.VIKey.Length);
        Assert.Equal(8, settings.SecretKey.Length);
    }
}
