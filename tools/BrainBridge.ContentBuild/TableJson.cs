using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>
/// The text of a shipped table file: two-space indents, one field a line, letters written as they are (not as
/// \u escapes), and a closing newline. Numbers keep the form the tables have always had: a whole number as it
/// was written, any other in its shortest exact form with at least one decimal (0.10 becomes 0.1, 6 stays 6).
/// </summary>
internal static class TableJson
{
    public static string Text(JsonNode? node)
    {
        var text = new StringBuilder();
        Write(node, text, 0);
        return text.Append('\n').ToString();
    }

    /// <summary>A number as the tables and Balance.csv write it.</summary>
    public static string Number(JsonValue value)
    {
        var raw = value.ToJsonString();
        if (!raw.Contains('.') && !raw.Contains('e') && !raw.Contains('E')) return raw;
        return ShortestDecimal(value.GetValue<double>());
    }

    private static void Write(JsonNode? node, StringBuilder text, int depth)
    {
        switch (node)
        {
            case null:
                text.Append("null");
                break;
            case JsonArray array:
                Container(text, depth, '[', ']', array.Count, i => Write(array[i], text, depth + 1));
                break;
            case JsonObject obj:
                var fields = obj.ToList();
                Container(text, depth, '{', '}', fields.Count, i =>
                {
                    Quoted(fields[i].Key, text);
                    text.Append(": ");
                    Write(fields[i].Value, text, depth + 1);
                });
                break;
            case JsonValue value:
                switch (value.GetValueKind())
                {
                    case JsonValueKind.String: Quoted(value.GetValue<string>(), text); break;
                    case JsonValueKind.Number: text.Append(Number(value)); break;
                    case JsonValueKind.True: text.Append("true"); break;
                    case JsonValueKind.False: text.Append("false"); break;
                    default: text.Append("null"); break;
                }
                break;
        }
    }

    private static void Container(StringBuilder text, int depth, char open, char close, int count, Action<int> item)
    {
        text.Append(open);
        if (count == 0)
        {
            text.Append(close);
            return;
        }
        for (var i = 0; i < count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n").Append(' ', 2 * (depth + 1));
            item(i);
        }
        text.Append('\n').Append(' ', 2 * depth).Append(close);
    }

    private static void Quoted(string value, StringBuilder text)
    {
        text.Append('"');
        foreach (var ch in value)
        {
            switch (ch)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                default:
                    if (ch < ' ') text.Append("\\u").Append(((int)ch).ToString("x4", CultureInfo.InvariantCulture));
                    else text.Append(ch);
                    break;
            }
        }
        text.Append('"');
    }

    /// <summary>
    /// The shortest digits that read back as <paramref name="value"/>, in plain notation with at least one decimal
    /// from 0.0001 up to 10^16, and as 1.5e-05 or 1e+16 outside that.
    /// </summary>
    private static string ShortestDecimal(double value)
    {
        if (double.IsNaN(value) || double.IsInfinity(value))
            throw new ContentError($"the number {value} cannot be written to a table");
        var round = value.ToString("R", CultureInfo.InvariantCulture);
        var sign = round.StartsWith('-') ? "-" : "";
        var body = round.TrimStart('-');
        var exponentAt = body.IndexOfAny(new[] { 'E', 'e' });
        var exponent = exponentAt < 0 ? 0 : int.Parse(body[(exponentAt + 1)..], CultureInfo.InvariantCulture);
        var mantissa = exponentAt < 0 ? body : body[..exponentAt];
        var point = mantissa.IndexOf('.');
        var digits = mantissa.Replace(".", "");
        // The decimal exponent of the first digit, once leading zeros are gone.
        var firstDigitPower = (point < 0 ? mantissa.Length : point) - 1 + exponent;
        var trimmed = digits.TrimStart('0');
        firstDigitPower -= digits.Length - trimmed.Length;
        digits = trimmed.TrimEnd('0');
        if (digits.Length == 0) return sign + "0.0";
        if (firstDigitPower is < -4 or >= 16)
        {
            var fraction = digits.Length > 1 ? "." + digits[1..] : "";
            var power = firstDigitPower < 0 ? "-" + (-firstDigitPower).ToString("00", CultureInfo.InvariantCulture)
                : "+" + firstDigitPower.ToString("00", CultureInfo.InvariantCulture);
            return sign + digits[0] + fraction + "e" + power;
        }
        if (firstDigitPower < 0) return sign + "0." + new string('0', -firstDigitPower - 1) + digits;
        var whole = digits.Length > firstDigitPower + 1 ? digits[..(firstDigitPower + 1)]
            : digits + new string('0', firstDigitPower + 1 - digits.Length);
        var rest = digits.Length > firstDigitPower + 1 ? digits[(firstDigitPower + 1)..] : "0";
        return sign + whole + "." + rest;
    }
}
