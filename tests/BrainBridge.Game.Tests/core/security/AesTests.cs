/*
 * Checks AES encryption of text and bytes to base64 and back. The password is passed to each call,
 * while the salt comes from the settings installed on the current engine, so the test engine must
 * exist before anything is encrypted. Fixed ciphertexts pin the format, and the other tests cover
 * padding, empty input, differing keys and malformed input.
 */
using System.Security.Cryptography;
using System.Text;
using BrainBridge.Scenes;
using Framework.Security.Cryptography;

namespace BrainBridge.Game.Tests.Core.Security;

public sealed class AesTests : IDisposable
{
    private const string Password = "Tst8pass";
    private readonly StorageTestEngine storage = new();

    public void Dispose() => storage.Dispose();

    // Expected values computed independently: PBKDF2-HMAC-SHA1 (1000 rounds, 16 bytes), AES-128-CBC, zero padding.
    [Theory]
    [InlineData("1", "juF+blIkwLSffAEkrE9Qbg==")]
    [InlineData("Привет, мир", "cSDeK3m0eRVlua6jhEfPC14RHyjj7cPIrm8PJJ70yfo=")]
    [InlineData("0123456789abcdef", "PKd2BDAdriaWQMMdSWUraQ==")]
    [InlineData("0123456789abcdefg", "PKb0OGIsjdjAJYDfVLPvqheH/RJTf885te0exgrtebU=")]
    public void Encrypt_gives_the_known_ciphertext_and_decrypts_back(string plain, string cipher)
    {
        Assert.Equal(cipher, AES.Encrypt(plain, Password));
        Assert.Equal(cipher, AES.Encrypt(Encoding.UTF8.GetBytes(plain), Password));
        Assert.Equal(plain, AES.Decrypt(cipher, Password));
    }

    /// <summary>
    /// Blocks are 16 bytes: 1 to 16 bytes fill one block, which is 24 base64 characters, and 17 to
    /// 32 fill two, which is 44. A full block gets no extra padding block.
    /// </summary>
    [Theory]
    [InlineData(1, 24)]
    [InlineData(15, 24)]
    [InlineData(16, 24)]
    [InlineData(17, 44)]
    [InlineData(32, 44)]
    public void Input_is_zero_padded_to_whole_blocks_only_when_needed(int bytes, int base64Length)
    {
        Assert.Equal(base64Length, AES.Encrypt(new string('x', bytes), Password).Length);
    }

    [Fact]
    public void Empty_input_gives_empty_output()
    {
        Assert.Equal("", AES.Encrypt(Array.Empty<byte>(), Password));
        Assert.Equal("", AES.Decrypt("", Password));
    }

    [Fact]
    public void Trailing_nuls_of_the_text_itself_are_lost_on_decryption()
    {
        // Padding zeros cannot be told from NULs that end the text, so both are cut; a NUL inside
        // the text survives.
        Assert.Equal("abc", AES.Decrypt(AES.Encrypt("abc\0\0", Password), Password));
        Assert.Equal("a\0b", AES.Decrypt(AES.Encrypt("a\0b", Password), Password));
    }

    [Fact]
    public void Another_password_or_salt_reads_other_bytes()
    {
        var cipher = AES.Encrypt("12345", Password);
        // A wrong password does not throw here; it gives a different text.
        Assert.NotEqual("12345", AES.Decrypt(cipher, "Other8pw"));
        using var other = new StorageTestEngine();
        GameSettingsRegistry.Install(other.Engine, GameSettings.Parse(
            """{ "SaltKey": "OtherSalt-16byte", "VIKey": "TestIV-16-bytes!", "secretKey": "Tst8pass" }""", "other"));
        // The password is unchanged, so the difference comes from the other engine's settings,
        // which apply only inside this scope.
        using (other.Engine.MakeCurrent()) Assert.NotEqual(cipher, AES.Encrypt("12345", Password));
    }

    [Fact]
    public void Text_that_is_not_base64_or_not_whole_blocks_is_refused()
    {
        Assert.Throws<FormatException>(() => AES.Decrypt("not base64!", Password));
        // Ten bytes are valid base64 but not a whole block, so the failure comes from the cipher
        // and has another exception type.
        Assert.Throws<CryptographicException>(() => AES.Decrypt(Convert.ToBase64String(new byte[10]), Password));
    }
}
