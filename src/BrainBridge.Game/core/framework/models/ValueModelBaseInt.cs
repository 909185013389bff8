using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>The counter of whole numbers, kept as the store's integers.</summary>
public class ValueModelBaseInt : ValueModelBase<int>
{
    public ValueModelBaseInt()
    {
    }

    public ValueModelBaseInt(PreferencesStore store) : base(store)
    {
    }

    protected override int Read(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    protected override void Write(string key, int value) => Store.SetInt(key, value);
}
