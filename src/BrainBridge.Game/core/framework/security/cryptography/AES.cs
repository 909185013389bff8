using System.Security.Cryptography;
using System.Text;
using BrainBridge.Scenes;

namespace Framework.Security.Cryptography;

/// <summary>
/// The string cipher of the protected preferences: PBKDF2-HMAC-SHA1 key, AES-128-CBC, zero padding, Base64.
/// Salt and initialisation vector are build settings, so every build that shares them reads the others' values.
/// </summary>
public static class AES
{
    public const int KeyLength = 128;
    public const int Iterations = 1000;
    public const int BlockBytes = 16;

    public static string SaltKey => GameSettingsRegistry.Current.SaltKey;

    public static string VIKey => GameSettingsRegistry.Current.VIKey;

    public static string Encrypt(string value, string password) => Encrypt(Encoding.UTF8.GetBytes(value), password);

    public static string Encrypt(byte[] value, string password)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.Length == 0) return "";
        // Zero bytes up to the next whole block; a whole-block input gets none.
        var padded = new byte[(value.Length + BlockBytes - 1) / BlockBytes * BlockBytes];
        value.CopyTo(padded, 0);
        using var aes = CreateCipher(password);
        var cipher = aes.EncryptCbc(padded, Encoding.UTF8.GetBytes(VIKey), PaddingMode.None);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>Every decrypted byte is kept; the NULs of the zero padding are cut off the text's end.</summary>
    public static string Decrypt(string value, string password)
    {
        ArgumentNullException.ThrowIfNull(value);
        byte[] cipher;
        try
        {
            cipher = Convert.FromBase64String(value);
        }
        catch (FormatException e)
        {
            throw new FormatException("The protected value is not valid Base64.", e);
        }
        if (cipher.Length % BlockBytes != 0)
            throw new CryptographicException(
                $"The protected value is {cipher.Length} bytes long, not a whole number of {BlockBytes}-byte blocks.");
        if (cipher.Length == 0) return "";
        using var aes = CreateCipher(password);
        var plain = aes.DecryptCbc(cipher, Encoding.UTF8.GetBytes(VIKey), PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes CreateCipher(string password)
    {
        ArgumentNullException.ThrowIfNull(password);
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), Encoding.UTF8.GetBytes(SaltKey),
            Iterations, HashAlgorithmName.SHA1, KeyLength / 8);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
