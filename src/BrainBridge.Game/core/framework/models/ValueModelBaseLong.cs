using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>
/// The 64-bit twin of <see cref="ValueModelBaseInt"/>. The store has no 64-bit integer, so both values are kept
/// as decimal text under "current" and "max" plus the id.
/// </summary>
public class ValueModelBaseLong
{
    public const string CurrentKeyPrefix = "current";
    public const string MaxKeyPrefix = "max";

    public string valueId = "";
    public long defStartValue = 200;
    public long defMaxValue = 999999;

    private readonly PreferencesStore? store;
    private long currentValue;
    private long maxValue;

    /// <summary>A counter on the preferences of the engine running when it loads or saves.</summary>
    public ValueModelBaseLong()
    {
    }

    public ValueModelBaseLong(PreferencesStore store) => this.store = store;

    public event Action OnValueChanged = delegate { };

    public event Action OnNotEnoughValues = delegate { };

    public long CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            OnValueChanged();
        }
    }

    public long MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    private PreferencesStore Store => store ?? GameEngine.Current.Preferences;

    public virtual void Init(string _valueId, long _defStartValue, long _defMaxValue)
    {
        valueId = _valueId;
        defStartValue = _defStartValue;
        defMaxValue = _defMaxValue;
        Load();
    }

    /// <summary>Reads both values; a stored text that is not a number is a data error for the caller.</summary>
    public virtual void Load()
    {
        CurrentValue = Read(CurrentKeyPrefix + valueId, defStartValue);
        maxValue = Read(MaxKeyPrefix + valueId, defMaxValue);
    }

    public virtual void Save()
    {
        Store.SetString(CurrentKeyPrefix + valueId, currentValue.ToString(CultureInfo.InvariantCulture));
        Store.SetString(MaxKeyPrefix + valueId, maxValue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Adds (or, for a negative amount, takes away) and then holds the value at the cap.</summary>
    public virtual void AddValue(long value)
    {
        CurrentValue = Saturate((Int128)currentValue + value);
        if (currentValue > maxValue) CurrentValue = maxValue;
    }

    /// <summary>Spends the amount if the value covers it; otherwise raises <see cref="OnNotEnoughValues"/>.</summary>
    public virtual bool DecValue(long value)
    {
        if ((Int128)currentValue - value < 0)
        {
            OnNotEnoughValues();
            return false;
        }
        CurrentValue = Saturate((Int128)currentValue - value);
        return true;
    }

    public virtual bool isValueEnough(long cost) => (Int128)currentValue - cost >= 0;

    private static long Saturate(Int128 value) =>
        value > long.MaxValue ? long.MaxValue : value < long.MinValue ? long.MinValue : (long)value;

    private long Read(string key, long defaultValue)
    {
        if (!Store.HasKey(key)) return defaultValue;
        var text = Store.GetString(key, "");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"Stored value of '{key}' is not a whole number: '{text}'.");
        return value;
    }
}
