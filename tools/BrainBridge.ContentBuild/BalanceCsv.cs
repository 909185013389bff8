/*
 * Turns the bot balance rows into CSV text, one line per row under a fixed header.
 */
using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>The comma-separated Balance resource: no quoting, no trailing newline, as its reader expects.</summary>
internal static class BalanceCsv
{
    /// <summary>
    /// Values are joined in this order, so it must match the shorter header names in Text position
    /// by position.
    /// </summary>
    private static readonly string[] Fields =
    {
        "level", "min_question_response_time", "max_question_response_time", "error_probability",
        "spell_use_probability",
    };

    public static string Text(JsonArray botRows)
    {
        var lines = new List<string> { "level,min_time,max_time,error,spell" };
        lines.AddRange(botRows.Select(r => string.Join(",", Fields.Select(f =>
            TableJson.Number(r![f] as JsonValue ?? throw new ContentError($"bot balance: {f} is not a number"))))));
        return string.Join("\n", lines);
    }
}
