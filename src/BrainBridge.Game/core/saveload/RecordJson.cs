using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace BrainBridge.Core;

/// <summary>
/// The JSON form of saved records: one object per record with one member per public field, named as the field,
/// in declaration order from the base class down; properties are not part of a record. Reading fills the members present by name and
/// leaves every other field at its constructed value.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(false);
    private static readonly JsonSerializerOptions Pretty = CreateOptions(true);

    public static string ToJson(object value, bool prettyPrint = false)
    {
        ArgumentNullException.ThrowIfNull(value);
        return JsonSerializer.Serialize(value, value.GetType(), prettyPrint ? Pretty : Compact);
    }

    public static T FromJson<T>(string json) => (T)FromJson(typeof(T), json);

    public static object FromJson(Type type, string json)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize(json, type, Compact)
               ?? throw new JsonException($"The saved text is null instead of a {type.Name} record.");
    }

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var resolver = JsonTypeInfoResolver.Combine(RecordJsonContext.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(KeepFieldsOnly);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            // Player texts (nicknames) are stored as they are, Cyrillic included.
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
            TypeInfoResolver = resolver,
        };
        options.MakeReadOnly();
        return options;
    }

    private static void KeepFieldsOnly(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object) return;
        var fields = typeInfo.Properties.Where(p => p.AttributeProvider is FieldInfo).ToList();
        // Reflection lists a derived class's fields before its base's; a record is stored base class first.
        var ordered = fields.OrderBy(p => Depth(((FieldInfo)p.AttributeProvider!).DeclaringType!)).ToList();
        typeInfo.Properties.Clear();
        foreach (var property in ordered) typeInfo.Properties.Add(property);
    }

    private static int Depth(Type type)
    {
        var depth = 0;
        for (var t = type.BaseType; t is not null; t = t.BaseType) depth++;
        return depth;
    }
}
