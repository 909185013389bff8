/*
 * Maps source entries to table rows, with one method for each kind of table. Each row is put
 * together by Row, whose argument order becomes the field order that TableJson later writes. Bots,
 * Leagues and Characters go through Rows, which refuses a source entry that is not an object;
 * Questions works from SourceQuestion objects already checked.
 */
using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>The rows of the shipped tables, made from the sources; fields come in the tables' column order.</summary>
internal static class TableRows
{
    public static JsonArray Questions(List<SourceQuestion> questions, string lang, Dictionary<int, List<int>> orders)
    {
        var rows = new JsonArray();
        foreach (var q in questions)
        {
            var answers = q.AnswersIn(lang);
            var order = orders[q.Id];
            // The order lists authored 0-based answer places as shown, and "" fills up to three.
            // With order 2, 0, 1 and an authored "correct" of 3, the right answer has index 2,
            // stands first in the order, and correct_answer_numb becomes 1.
            var shown = order.Select(i => answers[i]).Concat(Enumerable.Repeat("", 3 - order.Count)).ToList();
            rows.Add(Row(("name", $"question_{q.Id}"), ("id", q.Id), ("question", q.Text(lang)),
                ("time_to_answer", (int)q.Source["time_to_answer"]!), ("answer1", shown[0]), ("answer2", shown[1]),
                ("answer3", shown[2]), ("correct_answer_numb", order.IndexOf((int)q.Part(lang)["correct"]! - 1) + 1)));
        }
        return rows;
    }

    public static JsonArray Bots(JsonArray source) => Rows(source, r =>
    {
        var row = Row(("name", $"bot_level_{r["level"]}"));
        // Copies whatever fields the source has, so a new bot field reaches the table without a
        // change here.
        foreach (var (key, value) in r) row[key] = value?.DeepClone();
        return row;
    });

    /// <summary>
    /// The level is padded to two digits in the name: level 7 gives league_07. The language picks
    /// just the title field.
    /// </summary>
    public static JsonArray Leagues(JsonArray source, string lang) => Rows(source, r => Row(
        ("name", $"league_{(int)r["level"]!:00}"), ("level", r["level"]), ("icon", r["icon"]),
        ("title", r["title_" + lang]), ("minExp", r["minExp"]), ("reward1place", r["reward1place"]),
        ("reward2place", r["reward2place"]), ("reward3place", r["reward3place"])));

    /// <summary>A bare look name such as "Robot" becomes Look_Robot, avatar_robot and row char_robot.</summary>
    public static JsonArray Characters(JsonArray source) => Rows(source, r =>
    {
        var look = (string)r["look"]!;
        return Row(("name", "char_" + look.ToLowerInvariant()), ("charId", r["charId"]),
            ("charVisualTemplate", "Look_" + look), ("charUnlockLevel", r["charUnlockLevel"]),
            ("rareLevel", r["rareLevel"]), ("forReward", r["forReward"]),
            ("CharAvatar", "avatar_" + look.ToLowerInvariant()), ("spell", r["spell"]));
    });

    private static JsonArray Rows(JsonArray source, Func<JsonObject, JsonObject> row) =>
        new(source.Select(r => (JsonNode?)row(r as JsonObject ?? throw new ContentError(
            "a source row is not an object: " + (r?.ToJsonString() ?? "null")))).ToArray());

    private static JsonObject Row(params (string Key, JsonNode? Value)[] fields)
    {
        var row = new JsonObject();
        // A JsonNode can have one parent only, so a node still held by the source must be cloned
        // before it joins the row. A missing source field arrives as null and stays in the row as
        // null.
        foreach (var (key, value) in fields) row[key] = value?.DeepClone();
        return row;
    }
}
