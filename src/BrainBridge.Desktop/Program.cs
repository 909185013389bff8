/*
 * Runs the command line between two startup trace calls and returns its result as the process's
 * exit code.
 */
using BrainBridge.Desktop.Commands;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        SoftwareRendererThreads.LeaveOneCoreToTheGame();
        var code = GameCommandLine.Run(args);
        StartupTrace.Report();
        return code;
    }
}
