using System.Globalization;
using System.Security.Cryptography;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;
using BrainBridge.Scenes;
using Framework.Security.Cryptography;

namespace Framework.Security;

/// <summary>
/// Preferences stored encrypted, as Base64(AES(zero-padded UTF-8 text)), in the current engine's store. A value
/// that cannot be decrypted or parsed is an error for the caller; the store is never changed by a read.
/// </summary>
public static class SafePlayerPrefs
{
    private static string secretKey => GameSettingsRegistry.Current.SecretKey;

    private static PreferencesStore Store => GameEngine.Current.Preferences;

    public static void SetString(string _key, string _value) =>
        Store.SetString(_key, AES.Encrypt(_value, secretKey));

    /// <summary>A text equal to the default (a missing key among them) is returned as it is, undecrypted.</summary>
    public static string GetString(string _key, string _defValue)
    {
        var stored = Store.GetString(_key, _defValue);
        return stored == _defValue ? _defValue : AES.Decrypt(stored, secretKey);
    }

    public static void SetInt(string _key, int _value) =>
        SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string _key, int _defValue) =>
        int.Parse(GetString(_key, _defValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer,
            CultureInfo.InvariantCulture);

    /// <summary>
    /// Like <see cref="GetInt"/>, but a stored value that does not decrypt or is no number is replaced by the
    /// default in the store, logged once and noted as repaired, instead of failing every start.
    /// </summary>
    public static int GetIntRepairing(string _key, int _defValue)
    {
        try
        {
            return GetInt(_key, _defValue);
        }
        catch (Exception e) when (e is FormatException or OverflowException or CryptographicException
                                      or ArgumentException)
        {
            SetInt(_key, _defValue);
            var engine = GameEngine.Current;
            engine.Preferences.NoteRepair($"{_key} could not be decoded");
            engine.Log.Warning($"The protected value '{_key}' could not be decoded ({e.Message}); it was reset to " +
                               $"{_defValue.ToString(CultureInfo.InvariantCulture)}.");
            return _defValue;
        }
    }

    public static void SetFloat(string _key, float _value) =>
        SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string _key, float _defValue) =>
        float.Parse(GetString(_key, _defValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Float,
            CultureInfo.InvariantCulture);
}
