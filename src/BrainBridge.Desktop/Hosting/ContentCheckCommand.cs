using BrainBridge.Data;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>Checks everything a start reads from the shipped content and prints one line per fault.</summary>
public static class ContentCheckCommand
{
    public static int Run(string? dataDirectory)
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
