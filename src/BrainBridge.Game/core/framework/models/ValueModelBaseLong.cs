using System.Globalization;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>
/// The 64-bit counter. The store has no 64-bit integer, so both values are kept as decimal text.
/// </summary>
public class ValueModelBaseLong : ValueModelBase<long>
{
    public ValueModelBaseLong()
    {
    }

    public ValueModelBaseLong(PreferencesStore store) : base(store)
    {
    }

    /// <summary>A stored text that is not a number is a data error for the caller.</summary>
    protected override long Read(string key, long defaultValue)
    {
        if (!Store.HasKey(key)) return defaultValue;
        var text = Store.GetString(key, "");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"Stored value of '{key}' is not a whole number: '{text}'.");
        return value;
    }

    protected override void Write(string key, long value) =>
        Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
