using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>
/// A currency-like counter with a cap, kept in the preferences store under "current" and "max" plus its id.
/// Nothing is saved on its own: the owner calls <see cref="Save"/> when the value should be kept.
/// </summary>
public class ValueModelBaseInt
{
    public const string CurrentKeyPrefix = "current";
    public const string MaxKeyPrefix = "max";

    public string valueId = "";
    public int defStartValue = 200;
    public int defMaxValue = 999999;

    private readonly PreferencesStore? store;
    private int currentValue;
    private int maxValue;

    /// <summary>A counter on the preferences of the engine running when it loads or saves.</summary>
    public ValueModelBaseInt()
    {
    }

    public ValueModelBaseInt(PreferencesStore store) => this.store = store;

    public event Action OnValueChanged = delegate { };

    public event Action OnNotEnoughValues = delegate { };

    public int CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            OnValueChanged();
        }
    }

    public int MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    private PreferencesStore Store => store ?? GameEngine.Current.Preferences;

    public virtual void Init(string _valueId, int _defStartValue, int _defMaxValue)
    {
        valueId = _valueId;
        defStartValue = _defStartValue;
        defMaxValue = _defMaxValue;
        Load();
    }

    public virtual void Load()
    {
        CurrentValue = Store.GetInt(CurrentKeyPrefix + valueId, defStartValue);
        maxValue = Store.GetInt(MaxKeyPrefix + valueId, defMaxValue);
    }

    public virtual void Save()
    {
        Store.SetInt(CurrentKeyPrefix + valueId, currentValue);
        Store.SetInt(MaxKeyPrefix + valueId, maxValue);
    }

    /// <summary>Adds (or, for a negative amount, takes away) and then holds the value at the cap.</summary>
    public virtual void AddValue(int value)
    {
        CurrentValue = Saturate((long)currentValue + value);
        if (currentValue > maxValue) CurrentValue = maxValue;
    }

    /// <summary>Spends the amount if the value covers it; otherwise raises <see cref="OnNotEnoughValues"/>.</summary>
    public virtual bool DecValue(int value)
    {
        if ((long)currentValue - value < 0)
        {
            OnNotEnoughValues();
            return false;
        }
        CurrentValue = Saturate((long)currentValue - value);
        return true;
    }

    public virtual bool isValueEnough(int cost) => (long)currentValue - cost >= 0;

    // Sums are taken wide so a huge amount stops at the int range instead of wrapping to a negative value.
    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
