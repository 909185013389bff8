/*
 * Each setter and its getter share one text form in the invariant culture, so a number saved under
 * one locale reads back under another. The class methods and generic loads all end in the untyped
 * SaveStruct and LoadStruct, which go through RecordJson. A missing key gives the number and
 * string getters their default, but makes a record load throw.
 */
using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Core;

/// <summary>
/// Save/load over the preferences store, unencrypted: numbers are kept as their decimal text in string values,
/// records as their JSON text. It holds no state of its own.
/// </summary>
public sealed class SaveLoadSystem : Behaviour, ISaveLoadSystem
{
    private PreferencesStore Store => Engine.Preferences;

    public float GetFloat(string _key, float _defValue) =>
        float.Parse(Store.GetString(_key, _defValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Float,
            CultureInfo.InvariantCulture);

    /// <summary>
    /// Stored "12" gives 12, while "1.5" throws a FormatException and a number beyond the int range
    /// an OverflowException. SavedNumberRepair reads through GetString instead, to handle such text
    /// itself.
    /// </summary>
    public int GetInt(string _key, int _defValue) =>
        int.Parse(Store.GetString(_key, _defValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer,
            CultureInfo.InvariantCulture);

    public string GetString(string _key, string _defValue) => Store.GetString(_key, _defValue);

    public bool IsSaved(string _key) => Store.HasKey(_key);

    public void SaveStruct(string _key, object value) => Store.SetString(_key, RecordJson.ToJson(value));

    public object LoadStruct(Type type, string _key)
    {
        if (!IsSaved(_key))
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                "Saved structure via key {0} was not found ", _key));
        return RecordJson.FromJson(type, Store.GetString(_key, ""));
    }

    public void SaveClass(string _key, object value) => SaveStruct(_key, value);

    public object LoadClass(Type type, string _key) => LoadStruct(type, _key);

    /// <summary>
    /// The record comes back boxed, and unboxing needs exactly T, which is why typeof(T) is passed
    /// down.
    /// </summary>
    public T LoadStruct<T>(string _key) where T : struct => (T)LoadStruct(typeof(T), _key);

    public T LoadClass<T>(string _key) where T : class => (T)LoadClass(typeof(T), _key);

    public void SetFloat(string _key, float _value) =>
        Store.SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public void SetInt(string _key, int _value) =>
        Store.SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string _key, string _value) => Store.SetString(_key, _value);
}
