namespace BrainBridge.Core;

/// <summary>
/// Typed save/load over the preferences store. A get returns the default when nothing is stored; a set is on disk
/// at once; loading a record that was never saved fails.
/// </summary>
public interface ISaveLoadSystem
{
    float GetFloat(string key, float defaultValue);

    int GetInt(string key, int defaultValue);

    string GetString(string key, string defaultValue);

    bool IsSaved(string key);

    void SaveStruct(string key, object value);

    object LoadStruct(Type type, string key);

    void SaveClass(string key, object value);

    object LoadClass(Type type, string key);

    void SetFloat(string key, float value);

    void SetInt(string key, int value);

    void SetString(string key, string value);
}
