/*
 * Guards the committed content tables from two sides. One test builds the sources again into a
 * temporary folder and compares the result with the committed files, first as bytes and then,
 * where the bytes differ, through Compare, which walks both JSON trees and collects readable
 * differences. The other two read the tables alone: the levels with five questions must match the
 * replay range in SceneSettings, and the bank must keep its least size. A change to the sources or
 * to the build therefore has to be committed together with rebuilt tables.
 */
using System.Text.Json;
using BrainBridge.ContentBuild;
using BrainBridge.Data;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Data;

public sealed class ContentRebuildTests
{
    /// <summary>
    /// The tables the rebuild test compares. A table missing from this list goes unchecked, even
    /// when the build writes it.
    /// </summary>
    private static readonly string[] Tables =
    {
        "RU_QUESTIONS", "ENG_QUESTIONS", "LEVELS", "BOT_BALANCE", "LeageBalance_RU", "LeageBalance_ENG",
        "CHARACTER_SHOP", "SPELLS",
    };

    [Fact]
    public void The_committed_tables_are_byte_for_byte_what_the_build_makes_of_the_sources()
    {
        var content = Path.Combine(RepositoryRoot.Find(), "content");
        var rebuilt = Path.Combine(Path.GetTempPath(), "bb-rebuild-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The build's report goes to a null writer, since only the files it writes matter
            // here.
            ContentBuilder.Build(Path.Combine(content, "source"), rebuilt, TextWriter.Null);
            var differences = new List<string>();
            foreach (var table in Tables)
            {
                var shippedFile = ContentPaths.TableFile(content, table);
                var builtFile = ContentPaths.TableFile(rebuilt, table);
                // Equal bytes settle the matter cheaply; the JSON is parsed only to explain a
                // difference.
                if (File.ReadAllBytes(shippedFile).AsSpan().SequenceEqual(File.ReadAllBytes(builtFile))) continue;
                using var shipped = JsonDocument.Parse(File.ReadAllText(shippedFile));
                using var built = JsonDocument.Parse(File.ReadAllText(builtFile));
                var before = differences.Count;
                Compare(table, shipped.RootElement, built.RootElement, differences);
                // Compare looks at values, so it adds nothing when the files differ in spacing,
                // escapes or number form alone, such as 0.10 against 0.1. The unchanged count
                // reveals that case, which still has to fail.
                if (differences.Count == before) differences.Add($"{table}: same rows, written differently");
            }
            // The balance file is compared as bytes only, so a difference is reported by its file
            // name without the place.
            if (!File.ReadAllBytes(Path.Combine(content, ContentBuilder.BalanceFileName)).AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(rebuilt, ContentBuilder.BalanceFileName))))
                differences.Add(ContentBuilder.BalanceFileName);
            // At most twenty differences are printed: one row inserted early shifts all rows after
            // it and would flood the message.
            Assert.True(differences.Count == 0, "Rebuild the tables with dotnet run --project " +
                "tools/BrainBridge.ContentBuild; they differ at:\n" + string.Join("\n", differences.Take(20)));
        }
        finally
        {
            // The build may fail before it has created the folder, and deleting a missing folder
            // would then hide the real error.
            if (Directory.Exists(rebuilt)) Directory.Delete(rebuilt, recursive: true);
        }
    }

    [Fact]
    public void The_replay_pool_is_the_run_of_five_question_levels_at_the_end()
    {
        // Counts the filled slots from question1_id to question5_id; an id of 0 is an empty slot.
        var levels = JsonDocument.Parse(File.ReadAllText(ContentPaths.TableFile(ContentPaths.Find(), "LEVELS")))
            .RootElement.EnumerateArray()
            .Select(l => (Level: l.GetProperty("level").GetInt32(),
                Questions: Enumerable.Range(1, 5).Count(s => l.GetProperty($"question{s}_id").GetInt32() != 0)))
            .ToList();
        var firstFive = levels.First(l => l.Questions == 5).Level;
        Assert.Equal(SceneSettings.MinAfterMaxLevel, firstFive);
        Assert.Equal(SceneSettings.MaxAfterMaxLevel, levels.Max(l => l.Level));
        // With the two checks above, this proves that every listed level from the lower bound up
        // has five questions, so no shorter level sits among the replayed ones.
        Assert.All(levels.Where(l => l.Level >= firstFive), l => Assert.Equal(5, l.Questions));
    }

    [Fact]
    public void The_bank_holds_a_thousand_questions_over_two_hundred_levels()
    {
        var content = ContentPaths.Find();
        using var questions = JsonDocument.Parse(File.ReadAllText(ContentPaths.TableFile(content, "RU_QUESTIONS")));
        using var levels = JsonDocument.Parse(File.ReadAllText(ContentPaths.TableFile(content, "LEVELS")));
        Assert.True(questions.RootElement.GetArrayLength() >= 1000);
        Assert.True(levels.RootElement.GetArrayLength() >= 200);
    }

    /// <summary>
    /// Adds a line to differences for each mismatch and goes on, so one run shows them all. The
    /// path grows on the way down, as in LEVELS[3].question1_id, with rows counted from 0.
    /// </summary>
    private static void Compare(string path, JsonElement shipped, JsonElement built, List<string> differences)
    {
        // Values of different kinds can't be compared further. This also covers true against
        // false, which are separate kinds, and is why the switch needs no case for booleans or
        // null.
        if (shipped.ValueKind != built.ValueKind)
        {
            differences.Add($"{path}: {shipped.ValueKind} where the build gives {built.ValueKind}");
            return;
        }
        switch (shipped.ValueKind)
        {
            case JsonValueKind.Array:
                var a = shipped.EnumerateArray().ToList();
                var b = built.EnumerateArray().ToList();
                if (a.Count != b.Count) differences.Add($"{path}: {a.Count} rows where the build gives {b.Count}");
                // Rows are paired by position up to the shorter length, so unequal tables still
                // show where they part.
                for (var i = 0; i < Math.Min(a.Count, b.Count); i++) Compare($"{path}[{i}]", a[i], b[i], differences);
                break;
            case JsonValueKind.Object:
                var names = shipped.EnumerateObject().Select(p => p.Name).ToList();
                var builtNames = built.EnumerateObject().Select(p => p.Name).ToList();
                // The order of the fields counts as well as their names.
                if (!names.SequenceEqual(builtNames))
                    differences.Add($"{path}: fields {string.Join(",", names)} where the build gives " +
                        string.Join(",", builtNames));
                // Only shared names are followed, because GetProperty throws on a missing one.
                foreach (var name in names.Intersect(builtNames))
                    Compare($"{path}.{name}", shipped.GetProperty(name), built.GetProperty(name), differences);
                break;
            case JsonValueKind.Number:
                if (shipped.GetDecimal() != built.GetDecimal())
                    differences.Add($"{path}: {shipped} where the build gives {built}");
                break;
            case JsonValueKind.String:
                if (shipped.GetString() != built.GetString())
                    differences.Add($"{path}: \"{shipped.GetString()}\" where the build gives \"{built.GetString()}\"");
                break;
        }
    }
}
