using System.Runtime.InteropServices;

namespace BrainBridge.Benchmarks;

/// <summary>
/// The processor time of the calling thread (Linux): unlike the wall clock it does not count the time other
/// programs on a shared machine take the processor away.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Microseconds()
    {
        if (clock_gettime(ThreadCpuTime, out var time) != 0) return double.NaN;
        return time.Seconds * 1e6 + time.Nanoseconds / 1e3;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
