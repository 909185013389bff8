/*
 * Splits each frame into four back-to-back laps and turns the counted ones into one JSON report.
 * BeginFrame sets the time and allocation marks. SteppedEngine, DrewScene, DrewInterface and
 * Presented, called in that order, each charge what was spent since the previous call to their own
 * part and move the marks on. Presented also closes the frame and advances the counter that
 * decides whether a frame is counted. Allocation is read per thread, so these calls belong on one
 * thread, and Report has full figures only once Done is true.
 */
using System.Diagnostics;
using System.Text.Json;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Times the parts of each window frame for the benchmark: engine step, scene drawing, interface drawing and
/// presenting, with the draw calls, vertices and managed bytes each frame cost. The first
/// <see cref="WarmupFrames"/> frames (loading, the menu, the lobby) are run but not counted.
/// </summary>
internal sealed class FrameProbe
{
    private readonly int measuredFrames;
    private readonly double[] total;
    private readonly double[] step;
    private readonly double[] scene;
    private readonly double[] ui;
    private readonly double[] present;
    private readonly long[] drawCalls;
    private readonly long[] vertices;
    /// <summary>
    /// Bytes summed over the counted frames, one slot per lap: step, scene, interface, present.
    /// </summary>
    private readonly long[] partBytes = new long[4];
    private long allocatedMark;
    private long allocatedAtFrameStart;
    private int framesAllocating;
    private long frameStart;
    private long mark;
    private long allocatedAtStart;
    private long allocated;
    /// <summary>
    /// Frames presented so far, warmup included; during a frame it is that frame's zero-based
    /// number.
    /// </summary>
    private int frame;
    private TimeSpan cpuAtStart;
    private long wallAtStart;

    public FrameProbe(int measuredFrames, int warmupFrames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(measuredFrames);
        this.measuredFrames = measuredFrames;
        WarmupFrames = warmupFrames;
        total = new double[measuredFrames];
        step = new double[measuredFrames];
        scene = new double[measuredFrames];
        ui = new double[measuredFrames];
        present = new double[measuredFrames];
        drawCalls = new long[measuredFrames];
        vertices = new long[measuredFrames];
    }

    public int WarmupFrames { get; }

    /// <summary>Whether every counted frame has been recorded, so the window can close.</summary>
    public bool Done => frame >= WarmupFrames + measuredFrames;

    private bool Counting => frame >= WarmupFrames && !Done;

    /// <summary>
    /// Slot of the current frame in the arrays, valid only while Counting holds. With 100 warmup
    /// and 50 measured frames, frames 100 to 149 fill slots 0 to 49.
    /// </summary>
    private int Index => frame - WarmupFrames;

    public void BeginFrame()
    {
        // The run's baselines are taken once, as the first counted frame begins. The allocation
        // baseline is read last, so the process query's own allocations stay out of it.
        if (frame == WarmupFrames)
        {
            cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            wallAtStart = Stopwatch.GetTimestamp();
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        frameStart = mark = Stopwatch.GetTimestamp();
        allocatedMark = allocatedAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void SteppedEngine() => Lap(step, 0);

    public void DrewScene() => Lap(scene, 1);

    public void DrewInterface() => Lap(ui, 2);

    public void Presented(long frameDrawCalls, long frameVertices)
    {
        Lap(present, 3);
        if (Counting)
        {
            // Read after the present lap has closed, so the total also holds the small gaps that
            // the laps' own bookkeeping leaves.
            total[Index] = Milliseconds(Stopwatch.GetTimestamp() - frameStart);
            drawCalls[Index] = frameDrawCalls;
            vertices[Index] = frameVertices;
            if (GC.GetAllocatedBytesForCurrentThread() != allocatedAtFrameStart) framesAllocating++;
            // Spans from the first counted BeginFrame to here, so it includes bytes allocated
            // between frames, which no part is charged with.
            if (Index == measuredFrames - 1) allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        }
        // Must come last: Counting and Index above still refer to the frame being closed.
        frame++;
    }

    /// <summary>The whole run as one JSON object, for scripts that compare runs.</summary>
    public string Report(int level, int width, int height)
    {
        // Wall and processor time run until this call, so a delay between the last counted frame
        // and the report raises both per-frame figures.
        var wall = Stopwatch.GetElapsedTime(wallAtStart).TotalMilliseconds;
        var process = Process.GetCurrentProcess();
        // The property names become the JSON keys. framesWithin16_7Ms is a share, not a count: 30
        // of 40 frames gives 0.75. The peak memory and collection count cover the whole process,
        // warmup included.
        var report = new
        {
            level,
            width,
            height,
            frames = measuredFrames,
            warmupFrames = WarmupFrames,
            meanMs = Round(total.Average()),
            p50Ms = Round(Percentile(total, 0.50)),
            p95Ms = Round(Percentile(total, 0.95)),
            p99Ms = Round(Percentile(total, 0.99)),
            framesWithin16_7Ms = Round(total.Count(t => t <= 1000.0 / 60.0) / (double)measuredFrames),
            stepMs = Round(step.Average()),
            sceneMs = Round(scene.Average()),
            uiMs = Round(ui.Average()),
            presentMs = Round(present.Average()),
            drawCallsPerFrame = Round(drawCalls.Average()),
            verticesPerFrame = Round(vertices.Average()),
            bytesAllocatedPerFrame = Round(allocated / (double)measuredFrames),
            framesThatAllocated = framesAllocating,
            stepBytesPerFrame = Round(partBytes[0] / (double)measuredFrames),
            sceneBytesPerFrame = Round(partBytes[1] / (double)measuredFrames),
            uiBytesPerFrame = Round(partBytes[2] / (double)measuredFrames),
            presentBytesPerFrame = Round(partBytes[3] / (double)measuredFrames),
            cpuMsPerFrame = Round((process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / measuredFrames),
            wallMsPerFrame = Round(wall / measuredFrames),
            peakResidentMb = Round(process.PeakWorkingSet64 / (1024.0 * 1024.0)),
            managedHeapMb = Round(GC.GetTotalMemory(false) / (1024.0 * 1024.0)),
            gcCount = GC.CollectionCount(0),
        };
        return JsonSerializer.Serialize(report);
    }

    /// <summary>
    /// Warmup frames move the marks but store nothing, which also keeps Index from going negative.
    /// </summary>
    private void Lap(double[] into, int part)
    {
        var now = Stopwatch.GetTimestamp();
        var allocatedNow = GC.GetAllocatedBytesForCurrentThread();
        if (Counting)
        {
            into[Index] = Milliseconds(now - mark);
            partBytes[part] += allocatedNow - allocatedMark;
        }
        mark = now;
        allocatedMark = allocatedNow;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// Nearest-rank percentile, always a measured value and never an interpolated one: for 5
    /// values, 0.50 gives ceil(2.5) - 1 = 2, the middle one. Sorting a copy leaves the caller's
    /// array in frame order.
    /// </summary>
    private static double Percentile(double[] values, double fraction)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    private static double Round(double value) => Math.Round(value, 3);
}
