using System.Globalization;
using System.Text;

namespace BrainBridge.Progression;

/// <summary>
/// How a stored nickname is shown over a runner: control characters dropped, surrounding spaces trimmed, a long
/// name cut to a readable length on a whole character (emoji stay whole), an empty one replaced by the default.
/// The stored nickname itself is never changed.
/// </summary>
public static class NicknameDisplay
{
    public const int MaxShownCharacters = 12;
    private const string Ellipsis = "…";

    public static string ForDisplay(string? nickname, string defaultName)
    {
        var clean = new StringBuilder(Math.Min(nickname?.Length ?? 0, 256));
        var shown = 0;
        var cut = false;
        var elements = StringInfo.GetTextElementEnumerator(nickname ?? "");
        while (elements.MoveNext())
        {
            var element = (string)elements.Current;
            if (element.Length > 0 && char.IsControl(element[0])) continue;
            if (shown == MaxShownCharacters)
            {
                cut = true;
                break;
            }
            clean.Append(element);
            shown++;
        }
        var text = clean.ToString().Trim();
        if (text.Length == 0) return defaultName;
        return cut ? text + Ellipsis : text;
    }
}
