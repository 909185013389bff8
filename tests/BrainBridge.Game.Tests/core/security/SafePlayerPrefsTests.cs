/*
 * Checks SafePlayerPrefs against a real preference store: typed values go in through the static
 * Set methods, and the tests read them back or look at the raw stored text. SafePlayerPrefs takes
 * no engine argument; it finds the engine that StorageTestEngine made current when it was built.
 * Expected ciphertext rests on the settings installed there, so changing them changes the literal
 * below.
 */
using System.Security.Cryptography;
using Framework.Security;

namespace BrainBridge.Game.Tests.Core.Security;

public sealed class SafePlayerPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each test gets its own empty data folder.
    /// </summary>
    private readonly StorageTestEngine storage = new();

    public void Dispose() => storage.Dispose();

    [Fact]
    public void A_missing_key_gives_the_default_and_a_stored_zero_beats_a_default_of_one()
    {
        Assert.Equal(1, SafePlayerPrefs.GetInt("adEnableStatus", 1));
        // The read must not write the default back, or the key would exist here.
        Assert.False(storage.Engine.Preferences.HasKey("adEnableStatus"));
        SafePlayerPrefs.SetInt("adEnableStatus", 0);
        Assert.Equal(0, SafePlayerPrefs.GetInt("adEnableStatus", 1));
    }

    [Fact]
    public void The_int_1_is_stored_as_one_encrypted_block_in_base64()
    {
        SafePlayerPrefs.SetInt("adEnableStatus", 1);
        var stored = storage.Engine.Preferences.GetString("adEnableStatus", "");
        Assert.Equal("juF+blIkwLSffAEkrE9Qbg==", stored);
        // 24 base64 characters ending in two padding signs hold 16 bytes, one cipher block.
        Assert.Equal(24, stored.Length);
    }

    [Fact]
    public void A_stored_text_equal_to_the_default_is_returned_without_decryption()
    {
        // Written past SafePlayerPrefs, so the stored text is not ciphertext and decrypting it
        // would throw.
        storage.Engine.Preferences.SetString("k", "plain");
        Assert.Equal("plain", SafePlayerPrefs.GetString("k", "plain"));
    }

    [Fact]
    public void Values_survive_a_new_session_on_the_same_data_folder()
    {
        SafePlayerPrefs.SetString("nick", "Ты");
        SafePlayerPrefs.SetFloat("volume", 0.25f);
        storage.Restart();
        Assert.Equal("Ты", SafePlayerPrefs.GetString("nick", ""));
        Assert.Equal(0.25f, SafePlayerPrefs.GetFloat("volume", 1f));
    }

    /// <summary>
    /// The first text fails at base64 decoding; "AAAA" decodes to 3 bytes, which is no whole cipher
    /// block, so it fails at decryption.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!", typeof(FormatException))]
    [InlineData("AAAA", typeof(CryptographicException))]
    public void An_unreadable_stored_value_fails_and_leaves_the_store_as_it_was(string stored, Type error)
    {
        storage.Engine.Preferences.SetString("adEnableStatus", stored);
        Assert.Throws(error, () => SafePlayerPrefs.GetInt("adEnableStatus", 1));
        Assert.Equal(stored, storage.Engine.Preferences.GetString("adEnableStatus", ""));
    }

    [Fact]
    public void A_decrypted_text_that_is_no_number_fails_the_int_and_float_reads()
    {
        SafePlayerPrefs.SetString("n", "abc");
        Assert.Throws<FormatException>(() => SafePlayerPrefs.GetInt("n", 0));
        Assert.Throws<FormatException>(() => SafePlayerPrefs.GetFloat("n", 0f));
    }
}
