using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>One authored question of the bank, read from a checked source entry.</summary>
internal sealed class SourceQuestion
{
    public SourceQuestion(JsonObject source)
    {
        Source = source;
        Id = (int)source["id"]!;
        Category = (string)source["category"]!;
        Difficulty = (int)source["difficulty"]!;
        Answers = source["ru"]!["answers"]!.AsArray().Select(a => (string)a!).ToList();
        Right = (int)source["ru"]!["correct"]! - 1;
    }

    public JsonObject Source { get; }

    public int Id { get; }

    public string Category { get; }

    public int Difficulty { get; }

    /// <summary>The Russian answers in their authored order.</summary>
    public List<string> Answers { get; }

    /// <summary>The authored place of the right answer, 0-based.</summary>
    public int Right { get; }

    public JsonNode Part(string lang) => Source[lang]!;

    public string Text(string lang) => (string)Part(lang)["question"]!;

    public List<string> AnswersIn(string lang) => Part(lang)["answers"]!.AsArray().Select(a => (string)a!).ToList();
}
