using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>The planned levels: the questions of each in play order, and the LEVELS rows naming them.</summary>
internal sealed record LevelPlan(IReadOnlyList<IReadOnlyList<SourceQuestion>> Levels, JsonArray Rows)
{
    /// <summary>The level (1-based) every question is played in.</summary>
    public Dictionary<int, int> LevelOfQuestion() => Levels
        .SelectMany((level, index) => level.Select(q => (q.Id, Level: index + 1)))
        .ToDictionary(p => p.Id, p => p.Level);
}
