/*
 * Collects the leading characters that can belong to a number, normalises them and parses the
 * result, giving null when that fails.
 */
using System.Globalization;
using System.Text;

namespace BrainBridge.Data;

/// <summary>The number an answer starts with ("10 000", "2,54 см", "−273 °C"), if it starts with one.</summary>
public static class LeadingNumber
{
    public static double? Of(string text)
    {
        var head = new StringBuilder();
        foreach (var ch in text)
        {
            // A minus counts only as the very first character, so "5-7" stops at the hyphen and
            // gives 5.
            if ("0123456789,. \u00a0\u202f".Contains(ch) || ("−-".Contains(ch) && head.Length == 0)) head.Append(ch);
            else break;
        }
        // For "2,54 см" the head "2,54 " becomes "2.54".
        var digits = head.ToString().Replace(" ", "").Replace("\u00a0", "").Replace("\u202f", "").Replace(',', '.')
            .Replace('−', '-').TrimEnd('.');
        return double.TryParse(digits, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
