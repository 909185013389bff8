namespace BrainBridge.Core;

/// <summary>Arrays to and from JSON through a one-field wrapper, as the record form holds objects only.</summary>
public static class JsonUtilityHelper
{
    public static string ToJson<T>(T[] array) => ToJson(array, false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        RecordJson.ToJson(new Wrapper<T> { Items = array }, prettyPrint);

    public static T[] FromJson<T>(string json) => RecordJson.FromJson<Wrapper<T>>(json).Items ?? Array.Empty<T>();

    /// <summary>The record the array travels in: an object whose single member "Items" holds it.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
