using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>The first line of an automatic run: the stored progress it starts from.</summary>
internal sealed record AutoplayStartLine(ProgressSnapshot Start, IReadOnlyList<string> Problems);

/// <summary>The closing line: how far the run got and how fast it went.</summary>
internal sealed record AutoplaySummaryLine
{
    public int Levels { get; init; }
    public int Frames { get; init; }
    public double SimulatedSeconds { get; init; }
    public double WallSeconds { get; init; }
    public double ProcessSeconds { get; init; }
    /// <summary>Simulated seconds a wall second, ads' time included.</summary>
    public double Speed { get; init; }

    /// <summary>Simulated seconds in which an ad was on screen.</summary>
    public double AdSeconds { get; init; }

    /// <summary>Simulated seconds a wall second, ads' time left out: the speed of the game itself.</summary>
    public double SpeedWithoutAds { get; init; }
    public double? FirstMenuSeconds { get; init; }
    public int RandomTaps { get; init; }
    public bool Stuck { get; init; }
    public IReadOnlyList<string> Errors { get; init; } = Array.Empty<string>();
    public IReadOnlyList<string> Problems { get; init; } = Array.Empty<string>();
}

/// <summary>
/// The writer of the run's lines, generated at build time so a one-race run does not build it by reflection.
/// </summary>
// A damaged save may hold experience that is no number; the line then says "NaN" rather than failing.
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(AutoplayStartLine))]
[JsonSerializable(typeof(LevelRecord))]
[JsonSerializable(typeof(IReadOnlyList<string>))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(AutoplaySummaryLine))]
internal sealed partial class AutoplayLineJson : JsonSerializerContext;
