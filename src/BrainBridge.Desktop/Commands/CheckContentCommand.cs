using System.CommandLine;
using BrainBridge.Data;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Commands;

/// <summary><c>check-content</c>: checks everything a start reads from the shipped content, one line a fault.
/// </summary>
internal static class CheckContentCommand
{
    public static Command Build(PlayerOptions player)
    {
        // The spelling of the time before commands: --check-content.
        var legacy = new Option<bool>("--check-content") { Hidden = true };
        var command = new Command("check-content", "Check the shipped tables and exit.") { player.DataDir, legacy };
        command.SetAction(result =>
        {
            StartupTrace.Mark("options parsed");
            return Run(result.GetValue(player.DataDir));
        });
        return command;
    }

    private static int Run(string? dataDirectory)
    {
        var contentDirectory = ContentPaths.Next(AppContext.BaseDirectory);
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(dataDirectory);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        // The player's settings override is part of what a start reads.
        var questionFlags = QuestionBankCheck.Run(contentDirectory);
        var faults = StartupCheck.Run(contentDirectory, dataFolder).Concat(questionFlags.Faults).ToList();
        foreach (var warning in questionFlags.Warnings) Console.WriteLine("Warning: " + warning);
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "Content is valid." : $"{faults.Count} content fault(s).");
        return faults.Count == 0 ? 0 : 1;
    }
}
