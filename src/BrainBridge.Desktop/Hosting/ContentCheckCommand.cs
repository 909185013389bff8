namespace BrainBridge.Desktop.Hosting;

/// <summary>Checks the shipped tables and prints one line per fault.</summary>
public static class ContentCheckCommand
{
    public static int Run()
    {
        var contentDirectory = ContentPaths.Find();
        var faults = ContentCheck.Run(contentDirectory);
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "Content is valid." : $"{faults.Count} content fault(s).");
        return faults.Count == 0 ? 0 : 1;
    }
}
