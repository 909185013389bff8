using System.Text.Json.Nodes;
using BrainBridge.ContentBuild;
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

/// <summary>
/// The content build on a copy of the shipped sources where two questions of one level are made to read alike:
/// it refuses the plan, or warns while the allow file says so, and builds once the file allows the pair.
/// </summary>
public sealed class ContentBuildFlagTests
{
    [Theory]
    [InlineData("refuse", false, "refused")]
    [InlineData("warn", false, "warned")]
    [InlineData("warn", true, "allowed")]
    public void A_plan_with_echoing_questions_is_refused_unless_allowed(string mode, bool allowPair, string outcome)
    {
        var root = TestFolders.Create("build-flags-");
        var source = Path.Combine(root, "source");
        CopySources(Path.Combine(RepositoryRoot.Find(), "content", "source"), source);
        var (first, second) = MakeTwoQuestionsOfOneLevelAlike(source);
        var pair = $"Question flag SimilarWording {first}/{second}";
        var allowed = new JsonArray();
        if (allowPair)
            allowed.Add(new JsonObject
            {
                ["kind"] = "SimilarWording", ["ids"] = new JsonArray(second, first), ["reason"] = "a test's pair",
            });
        File.WriteAllText(Path.Combine(source, QuestionFlagAllowList.FileName),
            new JsonObject { ["unlisted_flags"] = mode, ["allowed"] = allowed }.ToJsonString());
        var report = new StringWriter();

        var error = Record.Exception(() => ContentBuilder.Build(source, Path.Combine(root, "out"), report));

        TestFolders.Remove(root);
        if (outcome == "refused")
        {
            Assert.IsType<ContentError>(error);
            Assert.Contains("the question checks flag the bank", error.Message);
            Assert.Contains(pair, error.Message);
            Assert.False(Directory.Exists(Path.Combine(root, "out", ContentBuilder.TablesFolderName)));
            return;
        }
        Assert.Null(error);
        Assert.Equal(outcome == "warned", report.ToString().Contains("warning: " + pair, StringComparison.Ordinal));
        Assert.Equal(outcome == "allowed", report.ToString().Contains(" 1 allowed (", StringComparison.Ordinal));
    }

    private static void CopySources(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*.json"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    // The plan depends on ids, categories and difficulty only, so a changed text keeps every level as it was.
    private static (int First, int Second) MakeTwoQuestionsOfOneLevelAlike(string source)
    {
        var levels = JsonNode.Parse(File.ReadAllText(ContentPaths.TableFile(
            Path.Combine(RepositoryRoot.Find(), "content"), "LEVELS")))!.AsArray();
        var level = levels[levels.Count / 2]!;
        var first = (int)level["question1_id"]!;
        var second = (int)level["question2_id"]!;
        var files = ContentBuilder.QuestionFiles(source)
            .Select(path => (Path: path, Questions: JsonNode.Parse(File.ReadAllText(path))!.AsArray())).ToList();
        JsonNode Find(int id) => files.SelectMany(f => f.Questions).First(q => (int)q!["id"]! == id)!;
        var text = (string)Find(first)["ru"]!["question"]!;
        // Only a mark apart: the same words, yet not the same text (which the build refuses outright).
        Find(second)["ru"]!["question"] = text + "!";
        foreach (var (path, questions) in files) File.WriteAllText(path, questions.ToJsonString());
        return (Math.Min(first, second), Math.Max(first, second));
    }
}
