using System.Text.Json;
using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>Reading the source files, and the few type tests their checks need.</summary>
internal static class SourceJson
{
    public static JsonNode? Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            throw new ContentError($"{path}: not valid JSON ({e.Message})");
        }
    }

    public static JsonArray ReadArray(string path) =>
        Read(path) as JsonArray ?? throw new ContentError(path + ": expected a JSON array");

    /// <summary>The whole number <paramref name="node"/> holds, or null for anything else (1.0 and true too).</summary>
    public static long? WholeNumber(JsonNode? node)
    {
        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number) return null;
        var raw = value.ToJsonString();
        if (raw.Contains('.') || raw.Contains('e') || raw.Contains('E')) return null;
        return long.TryParse(raw, out var number) ? number : null;
    }

    public static string? Text(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;
}
