using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>
/// A currency-like counter with a cap, kept in the preferences store under "current" and "max" plus its id; the
/// number type and how it is stored are the subclass's. Nothing is saved on its own: the owner calls
/// <see cref="Save"/> when the value should be kept.
/// </summary>
public abstract class ValueModelBase<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
{
    public const string CurrentKeyPrefix = "current";
    public const string MaxKeyPrefix = "max";

    public string valueId = "";
    public T defStartValue = T.CreateChecked(200);
    public T defMaxValue = T.CreateChecked(999999);

    private readonly PreferencesStore? store;
    private T currentValue;
    private T maxValue;

    /// <summary>A counter on the preferences of the engine running when it loads or saves.</summary>
    protected ValueModelBase()
    {
    }

    protected ValueModelBase(PreferencesStore store) => this.store = store;

    public event Action OnValueChanged = delegate { };

    public event Action OnNotEnoughValues = delegate { };

    public T CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            OnValueChanged();
        }
    }

    public T MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    protected PreferencesStore Store => store ?? GameEngine.Current.Preferences;

    public virtual void Init(string _valueId, T _defStartValue, T _defMaxValue)
    {
        valueId = _valueId;
        defStartValue = _defStartValue;
        defMaxValue = _defMaxValue;
        Load();
    }

    public virtual void Load()
    {
        CurrentValue = Read(CurrentKeyPrefix + valueId, defStartValue);
        maxValue = Read(MaxKeyPrefix + valueId, defMaxValue);
    }

    public virtual void Save()
    {
        Write(CurrentKeyPrefix + valueId, currentValue);
        Write(MaxKeyPrefix + valueId, maxValue);
    }

    /// <summary>Adds (or, for a negative amount, takes away) and then holds the value at the cap.</summary>
    public virtual void AddValue(T value)
    {
        CurrentValue = Saturate(Wide(currentValue) + Wide(value));
        if (currentValue > maxValue) CurrentValue = maxValue;
    }

    /// <summary>Spends the amount if the value covers it; otherwise raises <see cref="OnNotEnoughValues"/>.</summary>
    public virtual bool DecValue(T value)
    {
        if (Wide(currentValue) - Wide(value) < 0)
        {
            OnNotEnoughValues();
            return false;
        }
        CurrentValue = Saturate(Wide(currentValue) - Wide(value));
        return true;
    }

    public virtual bool isValueEnough(T cost) => Wide(currentValue) - Wide(cost) >= 0;

    protected abstract T Read(string key, T defaultValue);

    protected abstract void Write(string key, T value);

    // Sums are taken wide so a huge amount stops at the number's range instead of wrapping to a negative value.
    private static Int128 Wide(T value) => Int128.CreateChecked(value);

    private static T Saturate(Int128 value) => T.CreateSaturating(value);
}
