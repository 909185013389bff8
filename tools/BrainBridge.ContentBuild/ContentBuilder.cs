using System.Text;

namespace BrainBridge.ContentBuild;

/// <summary>
/// Builds the eight data tables and Balance.csv from the authored sources: reads every questions_*.json file and
/// the leagues, characters, spells and bot balance, plans the levels, chooses the shown order of every question's
/// answers so the right one forms no pattern, checks the bank, the plan and the finished tables, and only then
/// writes. The output depends only on the inputs, so rerunning it gives the same files.
/// </summary>
public static class ContentBuilder
{
    public const string TablesFolderName = "tables";
    public const string BalanceFileName = "Balance.csv";

    /// <summary>Every questions_*.json file of <paramref name="sourceDirectory"/>, in name order.</summary>
    public static IReadOnlyList<string> QuestionFiles(string sourceDirectory) =>
        Directory.GetFiles(sourceDirectory, "questions_*.json").OrderBy(p => p, StringComparer.Ordinal).ToList();

    /// <summary>Builds from <paramref name="sourceDirectory"/> into <paramref name="contentDirectory"/>.</summary>
    public static void Build(string sourceDirectory, string contentDirectory, TextWriter report,
        bool verbose = false) =>
        Build(QuestionFiles(sourceDirectory), sourceDirectory, contentDirectory, report, verbose);

    public static void Build(IReadOnlyList<string> questionFiles, string sourceDirectory, string contentDirectory,
        TextWriter report, bool verbose)
    {
        var missing = questionFiles.Where(p => !File.Exists(p)).ToList();
        if (missing.Count > 0) throw new ContentError("question file not found: " + string.Join(", ", missing));
        var questions = QuestionSources.Load(questionFiles);
        var plan = LevelPlanner.Plan(questions);
        var orders = AnswerOrder.Choose(plan);
        PlanRules.Check(questions, plan);
        var flags = QuestionFlagStep.Run(questions, plan, sourceDirectory);
        var bots = TableRows.Bots(Source(sourceDirectory, "bot_balance.json"));
        var leagues = Source(sourceDirectory, "leagues.json");
        var tables = new BuiltTables
        {
            ["RU_QUESTIONS"] = TableRows.Questions(questions, "ru", orders),
            ["ENG_QUESTIONS"] = TableRows.Questions(questions, "en", orders),
            ["LEVELS"] = plan.Rows,
            ["BOT_BALANCE"] = bots,
            ["LeageBalance_RU"] = TableRows.Leagues(leagues, "ru"),
            ["LeageBalance_ENG"] = TableRows.Leagues(leagues, "en"),
            ["CHARACTER_SHOP"] = TableRows.Characters(Source(sourceDirectory, "characters.json")),
            ["SPELLS"] = Source(sourceDirectory, "spells.json"),
        };
        var looks = SourceJson.Read(Path.Combine(sourceDirectory, "character_looks.json"))?.AsObject()
            ?? throw new ContentError("character_looks.json: expected a JSON object");
        TableRules.Check(tables, looks);

        var tablesDirectory = Path.Combine(contentDirectory, TablesFolderName);
        Directory.CreateDirectory(tablesDirectory);
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        foreach (var (name, rows) in tables.All)
            File.WriteAllText(Path.Combine(tablesDirectory, name + ".json"), TableJson.Text(rows), utf8);
        File.WriteAllText(Path.Combine(contentDirectory, BalanceFileName), BalanceCsv.Text(bots), utf8);

        foreach (var warning in flags.Warnings) report.WriteLine("warning: " + warning);
        BuildReport.Write(report, questions, plan, tables, verbose);
        BuildReport.Flags(report, flags);
    }

    private static System.Text.Json.Nodes.JsonArray Source(string sourceDirectory, string file) =>
        SourceJson.ReadArray(Path.Combine(sourceDirectory, file));
}
