using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using BrainBridge.Engine.Rendering;

namespace Framework.Utility;

/// <summary>Conversions between texts, bytes, colours and JSON, and the short number and time texts.</summary>
public static class Converter
{
    private static readonly string[] KSuffixes = { "", "k", "M", "G", "T", "P", "E", "Z", "Y" };

    /// <summary>The string's UTF-16 code units, little-endian, two bytes each; lone surrogates are kept.</summary>
    public static byte[] StringToBytesArray(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var bytes = new byte[str.Length * 2];
        for (var i = 0; i < str.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * 2), str[i]);
        return bytes;
    }

    public static string BytesArrayToString(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length % 2 != 0)
            throw new ArgumentException($"UTF-16 text needs an even number of bytes, got {bytes.Length}.",
                nameof(bytes));
        var chars = new char[bytes.Length / 2];
        for (var i = 0; i < chars.Length; i++)
            chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(i * 2));
        return new string(chars);
    }

    /// <summary>"RRGGBB" (optionally "0x"-prefixed) to an opaque colour; an empty text gives mid grey.</summary>
    public static Color StringToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex)) return new Color(0.5f, 0.5f, 0.5f, 1f);
        var digits = hex.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? hex[2..] : hex;
        var value = int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return new Color(((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f, 1f);
    }

    /// <summary>The fields of a JSON text in a fresh object; null for a missing or empty text.</summary>
    public static JsonObject? TextToJSON(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var result = new JsonObject();
        if (JsonNode.Parse(text) is JsonObject parsed)
        {
            foreach (var (name, node) in parsed.ToArray())
            {
                parsed.Remove(name);
                result[name] = node;
            }
        }
        return result;
    }

    /// <summary>"mm:ss" with the minutes not capped at an hour (7500 s is "125:00").</summary>
    public static string SecondsToTimeString(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>Lowercase hexadecimal MD5 of the text's UTF-8 bytes.</summary>
    public static string Md5Sum(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Short counter text for the value indicators: up to 999 the whole number, then the value in thousands,
    /// millions and so on with a suffix, a comma as the decimal mark ("1,5k", "1,235M").
    /// </summary>
    public static string GetKNotation(long value)
    {
        var shifted = value + 1d;
        var s = 0;
        while (Math.Pow(10, s) < shifted) s += 3;
        var e = s - 3;
        string text;
        if (e < 3)
        {
            text = value.ToString("#,0", CultureInfo.InvariantCulture);
        }
        else
        {
            var scaled = value / Math.Pow(10, e);
            text = scaled.ToString(e == 3 ? "0.##" : "0.###", CultureInfo.InvariantCulture) + KSuffixes[e / 3];
        }
        return text.Replace('.', ',');
    }
}
