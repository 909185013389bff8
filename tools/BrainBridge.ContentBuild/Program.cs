/*
 * Turns the command line into one call of ContentBuilder.Build and its outcome into an exit code.
 * The repository root is found first, because the default source and output folders are built on
 * it; parsing then fills the options, and the action hands them on when the command is invoked. A
 * ContentError becomes a message on standard error and exit code 1, while a finished build returns
 * 0.
 */
using System.CommandLine;

namespace BrainBridge.ContentBuild;

/// <summary>
/// The content build authors run after editing content/source:
/// <c>dotnet run --project tools/BrainBridge.ContentBuild</c> (add <c>-- --quiet</c> to skip the level listing).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Runs before the arguments are parsed, so outside a checkout it throws whatever options
        // are given.
        var root = RepositoryRoot.Find();
        var source = new Option<string>("--source")
        {
            Description = "Folder with the question files, leagues, characters, spells and bot balance.",
            DefaultValueFactory = _ => Path.Combine(root, "content", "source"),
        };
        var questions = new Option<string[]>("--questions")
        {
            Description = "Question files to build from instead of every questions_*.json of the source folder.",
            AllowMultipleArgumentsPerToken = true,
        };
        var output = new Option<string>("--out")
        {
            Description = "Content folder to write tables/ and Balance.csv into.",
            DefaultValueFactory = _ => Path.Combine(root, "content"),
        };
        var quiet = new Option<bool>("--quiet") { Description = "Print counts only, not the level plan." };
        var command = new RootCommand("Builds the BrainBridge data tables from the authored sources.")
        {
            source, questions, output, quiet,
        };
        command.SetAction(result =>
        {
            var sourceDirectory = result.GetValue(source)!;
            // An absent or empty --questions falls back to the source folder's own question files.
            // Given files replace just those: Build still gets sourceDirectory as well.
            var files = result.GetValue(questions) is { Length: > 0 } given
                ? given
                : ContentBuilder.QuestionFiles(sourceDirectory);
            try
            {
                ContentBuilder.Build(files, sourceDirectory, result.GetValue(output)!, Console.Out,
                    verbose: !result.GetValue(quiet));
                return 0;
            }
            catch (ContentError e)
            {
                Console.Error.WriteLine("content build: " + e.Message);
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }
}
