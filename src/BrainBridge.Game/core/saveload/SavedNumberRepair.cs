using System.Globalization;

namespace BrainBridge.Core;

/// <summary>
/// Reads a stored whole number that must lie in a range, repairing it in the store when it does not: a text that
/// is no number gives <c>damagedValue</c>, a number out of range the nearest end (a content update with fewer
/// levels than the player reached). A key never stored gives its default. Each repair is described for the log.
/// </summary>
public static class SavedNumberRepair
{
    public static int Read(ISaveLoadSystem store, string key, int defaultValue, int min, int max,
        ICollection<string> repairs, int? damagedValue = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(repairs);
        var text = store.GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture));
        var value = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (int)Math.Clamp(number, min, Math.Max(min, max))
            : Math.Clamp(damagedValue ?? defaultValue, min, Math.Max(min, max));
        var repaired = value.ToString(CultureInfo.InvariantCulture);
        if (repaired == text || !store.IsSaved(key)) return value;
        store.SetInt(key, value);
        repairs.Add($"{key} \"{Shorten(text)}\" became {repaired}");
        return value;
    }

    private static string Shorten(string text) => text.Length <= 20 ? text : text[..20] + "…";
}
