using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace BrainBridge.Scenes;

/// <summary>One showcase race: its level, how long it ran, and each runner's end.</summary>
public sealed record RaceShowcaseReport(int Level, int Frames, double SimulatedSeconds, bool RaceOver,
    IReadOnlyList<RaceShowcaseRunnerReport> Runners)
{
    // Names stay readable: Cyrillic is written as it is, not escaped.
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>One line of JSON.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);
}
