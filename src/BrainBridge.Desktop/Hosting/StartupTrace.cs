using System.Diagnostics;
using System.Runtime;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Where a short run spends its start-up: with BRAINBRIDGE_TRACE_STARTUP=1 in the environment, the moments of
/// start-up noted here are printed to stderr at the end, as seconds since the process began. Noting a moment
/// costs nothing when the variable is not set. Each moment also shows how long the thread that noted it had spent
/// compiling code until then, and how many methods it had compiled.
/// </summary>
internal static class StartupTrace
{
    public const string Variable = "BRAINBRIDGE_TRACE_STARTUP";

    private static readonly bool Enabled = Environment.GetEnvironmentVariable(Variable) == "1";
    private static readonly List<(string Moment, long At, TimeSpan Compiling, long Compiled)> Moments = new();

    /// <summary>Notes a moment; the game is built on a worker while the window opens, so either may note one.
    /// </summary>
    public static void Mark(string moment)
    {
        if (!Enabled) return;
        lock (Moments)
            Moments.Add((moment, Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true),
                JitInfo.GetCompiledMethodCount(currentThread: true)));
    }

    /// <summary>Prints the moments noted; the process start is read only now, so reading it is not traced.</summary>
    public static void Report()
    {
        if (!Enabled) return;
        var now = Stopwatch.GetTimestamp();
        var sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        foreach (var (moment, at, compiling, compiled) in Moments.OrderBy(m => m.At))
        {
            var seconds = sinceStart - Stopwatch.GetElapsedTime(at, now).TotalSeconds;
            Console.Error.WriteLine($"startup {seconds,7:F3} s  compiling {compiling.TotalSeconds,6:F3} s " +
                                    $"{compiled,5} methods  {moment}");
        }
        Console.Error.WriteLine($"startup {sinceStart,7:F3} s  end (collections: {GC.CollectionCount(0)} young, " +
                                $"{GC.CollectionCount(1)} middle, {GC.CollectionCount(2)} full)");
    }
}
