/*
 * Checks how the allow file sorts question flags into allowed ones, warnings and faults, and how a
 * faulty file is refused. Review finds the flags of QuestionFlagFixture.Bank, writes an allow file
 * with the given mode and entries, loads it and combines both into a report. The loading tests
 * call QuestionFlagAllowList.Load directly, and the last test runs the whole check on the shipped
 * tables.
 */
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

public sealed class QuestionFlagAllowListTests
{
    /// <summary>
    /// Bare array entries without brackets, so that Review can wrap them and a test can append
    /// more. They differ from the flags on purpose: ids 4, 3 must match the pair 3/4, and "1000 г",
    /// 10, 100 must match 10 | 100 | 1000, so neither order nor unit may matter.
    /// </summary>
    private const string Allowed = """
        { "kind": "SameOptions", "ids": [4, 3], "reason": "one country from two sides, asked together on purpose" },
        { "kind": "SkewedOptions", "options": ["1000 г", "10", "100"], "reason": "units of everyday measures" }
        """;

    [Theory]
    [InlineData("warn", false)]
    [InlineData("refuse", true)]
    public void Unlisted_flags_are_warnings_or_faults_as_the_file_says(string mode, bool faults)
    {
        var report = Review(mode, Allowed);

        Assert.Equal(2, report.Allowed.Count);
        var unlisted = faults ? report.Faults : report.Warnings;
        Assert.Empty(faults ? report.Warnings : report.Faults);
        // The fixture bank gives seven flags and two are allowed, so five must remain, all on the
        // side the mode chooses.
        Assert.Equal(QuestionFlagFixture.Flags.Length - 2, unlisted.Count);
        Assert.DoesNotContain(unlisted, line => line.Contains("SameOptions 3/4", StringComparison.Ordinal));
        Assert.DoesNotContain(unlisted, line => line.Contains("SkewedOptions", StringComparison.Ordinal));
        Assert.Contains(unlisted, line => line.StartsWith("Question flag SameAnswer 1/2: ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_allowed_entry_that_no_longer_flags_must_go()
    {
        // Questions 7 and 8 stand exactly thirty levels apart in the fixture and give no flag, so
        // this entry matches nothing. The appended text starts with a comma because it continues
        // the entry list.
        var report = Review("refuse", Allowed + """
            , { "kind": "SimilarWording", "ids": [7, 8], "reason": "mended since" }
            """);

        // The faults also hold the unlisted flags in this mode, so the line is looked for among
        // them and not expected alone.
        Assert.Contains("The question allow file lists SimilarWording 7 8, which no longer flags; remove the entry.",
            report.Faults);
    }

    /// <summary>
    /// Each file has a single flaw: an unknown mode, an unknown kind, a missing reason, a blank
    /// reason, and an array that never closes.
    /// </summary>
    [Theory]
    [InlineData("""{ "unlisted_flags": "maybe", "allowed": [] }""", "unlisted_flags must be")]
    [InlineData("""{ "unlisted_flags": "warn", "allowed": [{ "kind": "Echo", "ids": [1, 2], "reason": "x" }] }""",
        "there is no flag kind \"Echo\"")]
    [InlineData("""{ "unlisted_flags": "warn", "allowed": [{ "kind": "SameAnswer", "ids": [1, 2] }] }""", "reason")]
    [InlineData("""{ "unlisted_flags": "warn", "allowed": [{ "kind": "SameAnswer", "ids": [1, 2], "reason": " " }] }""",
        "gives no reason")]
    [InlineData("""{ "unlisted_flags": "warn", "allowed": [ """, "malformed")]
    public void A_faulty_allow_file_is_refused_in_one_sentence_naming_it(string text, string named)
    {
        var path = Write(text);

        var error = Assert.Throws<InvalidDataException>(() => QuestionFlagAllowList.Load(path));

        Assert.Contains(path, error.Message);
        Assert.Contains(named, error.Message);
        // The message has to stay on one line, even for malformed JSON.
        Assert.DoesNotContain("\n", error.Message);
    }

    [Fact]
    public void A_missing_allow_file_is_named()
    {
        // The folder is created but no file is written into it, so only the file is missing.
        var path = Path.Combine(TestFolders.Create("allow-"), QuestionFlagAllowList.FileName);

        var error = Assert.Throws<InvalidDataException>(() => QuestionFlagAllowList.Load(path));

        Assert.Equal($"The question allow file {path} is missing.", error.Message);
    }

    [Fact]
    public void The_shipped_tables_pass_the_question_checks_with_the_shipped_allow_file()
    {
        var report = QuestionBankCheck.Run(ContentPaths.Find());

        // Faults alone fail this test; flags that the shipped file leaves as warnings pass.
        Assert.True(report.Faults.Count == 0, string.Join("\n", report.Faults));
    }

    /// <summary>
    /// In this raw string the doubled braces are the holes and the single ones are JSON. The mode
    /// and entries go in as they are, so they must already be valid JSON text.
    /// </summary>
    private static QuestionFlagReport Review(string mode, string allowed) =>
        QuestionFlagReport.Of(QuestionFlagCheck.Find(QuestionFlagFixture.Bank), QuestionFlagAllowList.Load(
            Write($$"""{ "unlisted_flags": "{{mode}}", "allowed": [ {{allowed}} ] }""")));

    private static string Write(string text)
    {
        var path = Path.Combine(TestFolders.Create("allow-"), QuestionFlagAllowList.FileName);
        File.WriteAllText(path, text);
        return path;
    }
}
