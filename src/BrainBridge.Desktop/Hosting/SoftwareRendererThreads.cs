using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Without a graphics card, Mesa's software renderer fills pixels on one worker thread per core, while the game's
/// own thread also has a frame to run: with every core taken by a worker, the game's thread keeps losing its core
/// to them in the middle of a frame. One core is left to the game, unless the player set the workers' number
/// (LP_NUM_THREADS) themselves. Only Mesa reads the setting, and only when the window opens, so it is set first
/// thing, before any other thread could be reading the environment.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    private const string Setting = "LP_NUM_THREADS";

    public static void LeaveOneCoreToTheGame()
    {
        // Mesa's software renderer is a Linux driver here; with two cores or fewer, its own choice stands.
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount <= 2) return;
        if (Environment.GetEnvironmentVariable(Setting) is not null) return;
        // The runtime keeps its own copy of the environment; the driver reads the C library's.
        var workers = (Environment.ProcessorCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SetEnv(Setting, workers, 0) == 0) Environment.SetEnvironmentVariable(Setting, workers);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
