/*
 * Turns the preference dictionary into JSON and back for PreferencesStore, holding no state
 * between calls. Write streams the entries to a stream the caller owns; the store points it at a
 * temporary file and renames that afterwards. Parse checks the outer object, the version and the
 * values object in that order, then passes each entry to ParseEntry. Failures surface as
 * exceptions, which the store's Load catches to set the file aside, so a partly filled result
 * never reaches it.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace BrainBridge.Engine.Preferences;

/// <summary>
/// The file form of the store: {"version":1,"values":{"energy":{"type":"int","value":10}}}. Floats are written in
/// their shortest exact form, and the three non-finite floats as the strings "NaN", "Infinity" and "-Infinity".
/// Reading is strict: anything the writer would not have written makes the whole file unreadable, so a damaged
/// file is kept aside whole rather than half used.
/// </summary>
internal static class PreferencesFile
{
    public const int Version = 1;

    /// <summary>
    /// Invalid bytes throw DecoderFallbackException instead of turning into replacement characters,
    /// so damaged text cannot pass as a real value.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The wide encoder keeps most non-Latin letters readable in the file; quotes, backslashes and
    /// control characters are still escaped.
    /// </summary>
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>
    /// Enumerates the dictionary it is given, so it must not change meanwhile; the store calls this
    /// while holding its lock.
    /// </summary>
    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        writer.WriteStartObject("values");
        // Ordinal order makes the output depend on the contents alone, not on the order in which
        // keys were set.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            var value = values[key];
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteString("type", "int");
                    writer.WriteNumber("value", value.IntValue);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString("type", "float");
                    // JSON has no number for NaN or the infinities, and WriteNumber throws on
                    // them; the invariant culture yields exactly the three spellings NonFinite
                    // accepts.
                    if (float.IsFinite(value.FloatValue)) writer.WriteNumber("value", value.FloatValue);
                    else writer.WriteString("value", value.FloatValue.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString("type", "string");
                    writer.WriteString("value", value.StringValue);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        // Moves the writer's buffered bytes into the stream, which stays open so the store can
        // then flush it to disk.
        writer.Flush();
    }

    /// <summary>Throws <see cref="InvalidDataException"/>, or a JSON or decoding error, if malformed.</summary>
    public static Dictionary<string, PreferenceValue> Parse(byte[] bytes)
    {
        var text = StrictUtf8.GetString(bytes);
        // GetString keeps a leading byte order mark as a character, and the JSON parser would
        // reject it.
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the top level is not an object");
        // The kind is tested first because TryGetInt32 throws on a non-number; 2, 1.5 and "1" are
        // all refused.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number ||
            !version.TryGetInt32(out var number) || number != Version)
            throw new InvalidDataException($"it has no \"version\": {Version}");
        if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it has no \"values\" object");
        var result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        // A repeated key does not throw here: the later entry replaces the earlier one.
        foreach (var entry in entries.EnumerateObject()) result[entry.Name] = ParseEntry(entry);
        return result;
    }

    private static PreferenceValue ParseEntry(JsonProperty entry)
    {
        var e = entry.Value;
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("type", out var type) ||
            type.ValueKind != JsonValueKind.String || !e.TryGetProperty("value", out var value))
            throw new InvalidDataException($"entry '{entry.Name}' lacks a type or a value");
        switch (type.GetString())
        {
            // 3000000000 or 1.5 fails TryGetInt32, so it falls through to the default case and
            // throws rather than being rounded or cut.
            case "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i):
                return PreferenceValue.Of(i);
            // A whole number such as 3 is valid here, since the writer stores 3f without a decimal
            // point.
            case "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f):
                return PreferenceValue.Of(f);
            case "float" when value.ValueKind == JsonValueKind.String && NonFinite(value.GetString()) is { } odd:
                return PreferenceValue.Of(odd);
            case "string" when value.ValueKind == JsonValueKind.String:
                return PreferenceValue.Of(value.GetString()!);
            default:
                throw new InvalidDataException($"entry '{entry.Name}' has a value that does not fit its type");
        }
    }

    /// <summary>
    /// Matching is exact and case-sensitive; null makes the caller's pattern fail, so "nan" or
    /// "1.5" in quotes ends in the default case.
    /// </summary>
    private static float? NonFinite(string? text) => text switch
    {
        "NaN" => float.NaN,
        "Infinity" => float.PositiveInfinity,
        "-Infinity" => float.NegativeInfinity,
        _ => null,
    };
}
