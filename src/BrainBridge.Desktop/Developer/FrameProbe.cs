using System.Diagnostics;
using System.Text.Json;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using Raylib_cs;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// Times the parts of each window frame for the benchmark: engine step, scene drawing, interface drawing and
/// presenting, with the draw calls the driver was sent, the vertices they sent and the managed bytes each frame
/// cost. Frames are run but not counted until <see cref="Ready"/> holds (the race runs) and
/// <see cref="WarmupFrames"/> more have passed. Capped, the window keeps its 60 FPS pace and the probe also times
/// the whole interval from one frame's start to the next.
/// </summary>
internal sealed class FrameProbe : IFrameObserver
{
    private readonly int measuredFrames;
    private readonly double[] total;
    private readonly double[] step;
    private readonly double[] scene;
    private readonly double[] ui;
    private readonly double[] present;
    private readonly long[] drawCalls;
    private readonly long[] vertices;
    private readonly double[] interval;
    private readonly long[] partBytes = new long[4];
    private readonly int maxFramesBeforeReady;
    private int readyAt = -1;
    private long drawCallsAtFrameStart;
    private long verticesAtFrameStart;
    private long allAllocatedAtFrameStart;
    private long allAllocatedAtStart;
    private long allAllocated;
    private int width;
    private int height;
    private double firstFrameSeconds;
    private long allocatedMark;
    private long allocatedAtFrameStart;
    private int framesAllocating;
    private long frameStart;
    private long mark;
    private long allocatedAtStart;
    private long allocated;
    private int frame;
    private TimeSpan cpuAtStart;
    private long wallAtStart;

    /// <param name="measuredFrames">Frames counted.</param>
    /// <param name="warmupFrames">Frames run after <see cref="Ready"/> first holds and before counting.</param>
    /// <param name="maxFramesBeforeReady">Frames after which the probe stops waiting for <see cref="Ready"/>.
    /// </param>
    public FrameProbe(int measuredFrames, int warmupFrames, int maxFramesBeforeReady)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(measuredFrames);
        this.measuredFrames = measuredFrames;
        this.maxFramesBeforeReady = maxFramesBeforeReady;
        WarmupFrames = warmupFrames;
        total = new double[measuredFrames];
        step = new double[measuredFrames];
        scene = new double[measuredFrames];
        ui = new double[measuredFrames];
        present = new double[measuredFrames];
        drawCalls = new long[measuredFrames];
        vertices = new long[measuredFrames];
        interval = new double[measuredFrames];
    }

    /// <summary>Frames keep the game's 60 FPS pace instead of running as fast as they go.</summary>
    public bool Capped { get; init; }

    /// <summary>Longest interval between frame starts that still keeps a 60 FPS pace: a 60th of a second and a
    /// twentieth of it for the timer's wake-up.</summary>
    public const double OnPaceMs = 1000.0 / 60.0 * 1.05;

    public int WarmupFrames { get; }

    /// <summary>Asked after every frame until it holds: whether the frames from the next on are the ones to time.
    /// Unset, counting starts after the warm-up frames alone.</summary>
    public Func<GameEngine, bool>? Ready { get; init; }

    /// <summary>Asked after the last counted frame: whether what was timed had already ended.</summary>
    public Func<GameEngine, bool>? Ended { get; init; }

    /// <summary>Whether <see cref="Ended"/> held after the last counted frame.</summary>
    public bool EndedEarly { get; private set; }

    /// <summary>Whether the probe stopped waiting because <see cref="Ready"/> never held.</summary>
    public bool GaveUp => readyAt < 0 && frame >= maxFramesBeforeReady;

    /// <summary>Whether every counted frame has been recorded, so the window can close. Capped, the last counted
    /// frame's interval ends with the start of one more frame.</summary>
    public bool Done => GaveUp || (readyAt >= 0 && frame >= FirstCounted + measuredFrames + (Capped ? 1 : 0));

    public bool IsFinished(GameEngine engine) => Done;

    /// <summary>Frames run before the first counted one.</summary>
    private int FirstCounted => readyAt < 0 ? int.MaxValue : readyAt + WarmupFrames;

    private bool Counting => frame >= FirstCounted && frame < FirstCounted + measuredFrames;

    private int Index => readyAt < 0 ? -1 : frame - FirstCounted;

    public void FrameStarting()
    {
        // The driver's entry points are loaded with the window, which is open by the first frame.
        if (frame == 0) GlDrawCounter.Install();
        if (readyAt < 0 && Ready is null) readyAt = frame;
        if (frame == FirstCounted)
        {
            cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            wallAtStart = Stopwatch.GetTimestamp();
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            allAllocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
        }
        var now = Stopwatch.GetTimestamp();
        // The interval that ends here belongs to the frame before, which was counted if it lies in the window.
        var previous = Index - 1;
        if (frameStart != 0 && previous >= 0 && previous < measuredFrames)
            interval[previous] = Milliseconds(now - frameStart);
        frameStart = mark = now;
        allocatedMark = allocatedAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
        if (Counting) allAllocatedAtFrameStart = GC.GetTotalAllocatedBytes(precise: true);
        drawCallsAtFrameStart = GlDrawCounter.Calls;
        verticesAtFrameStart = GlDrawCounter.Vertices;
    }

    public void EngineStepped(GameEngine engine) => Lap(step, 0);

    public void SceneDrawn() => Lap(scene, 1);

    public void InterfaceDrawn() => Lap(ui, 2);

    /// <param name="figures">The scene's own mesh batches, used where the driver's calls cannot be counted.</param>
    public void FramePresented(GameEngine engine, FrameFigures figures)
    {
        Lap(present, 3);
        if (frame == 0) firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (Counting)
        {
            total[Index] = Milliseconds(Stopwatch.GetTimestamp() - frameStart);
            drawCalls[Index] = GlDrawCounter.Installed ? GlDrawCounter.Calls - drawCallsAtFrameStart : figures.DrawCalls;
            vertices[Index] = GlDrawCounter.Installed ? GlDrawCounter.Vertices - verticesAtFrameStart : figures.Vertices;
            var allNow = GC.GetTotalAllocatedBytes(precise: true);
            if (allNow != allAllocatedAtFrameStart) framesAllocating++;
            if (Index == measuredFrames - 1)
            {
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
                allAllocated = allNow - allAllocatedAtStart;
                width = Raylib.GetScreenWidth();
                height = Raylib.GetScreenHeight();
                EndedEarly = Ended?.Invoke(engine) == true;
            }
        }
        frame++;
        if (readyAt < 0 && Ready?.Invoke(engine) == true) readyAt = frame;
    }

    /// <summary>The whole run as one JSON object, for scripts that compare runs.</summary>
    public string Report(int level)
    {
        var wall = Stopwatch.GetElapsedTime(wallAtStart).TotalMilliseconds;
        var process = Process.GetCurrentProcess();
        var report = new
        {
            level,
            width,
            height,
            frames = measuredFrames,
            framesBeforeCounting = FirstCounted,
            warmupFramesAfterStart = WarmupFrames,
            meanMs = Round(total.Average()),
            p50Ms = Round(Percentile(total, 0.50)),
            p95Ms = Round(Percentile(total, 0.95)),
            p99Ms = Round(Percentile(total, 0.99)),
            framesWithin16_7Ms = Round(total.Count(t => t <= 1000.0 / 60.0) / (double)measuredFrames),
            stepMs = Round(step.Average()),
            sceneMs = Round(scene.Average()),
            uiMs = Round(ui.Average()),
            presentMs = Round(present.Average()),
            drawCallsCounted = GlDrawCounter.Installed ? "driver" : "scene batches",
            drawCallsPerFrame = Round(drawCalls.Average()),
            verticesPerFrame = Round(vertices.Average()),
            bytesAllocatedPerFrame = Round(allAllocated / (double)measuredFrames),
            mainThreadBytesPerFrame = Round(allocated / (double)measuredFrames),
            framesThatAllocated = framesAllocating,
            stepBytesPerFrame = Round(partBytes[0] / (double)measuredFrames),
            sceneBytesPerFrame = Round(partBytes[1] / (double)measuredFrames),
            uiBytesPerFrame = Round(partBytes[2] / (double)measuredFrames),
            presentBytesPerFrame = Round(partBytes[3] / (double)measuredFrames),
            cpuMsPerFrame = Round((process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / measuredFrames),
            wallMsPerFrame = Round(wall / measuredFrames),
            peakResidentMb = Round(process.PeakWorkingSet64 / (1024.0 * 1024.0)),
            firstFrameSeconds = Round(firstFrameSeconds),
            managedHeapMb = Round(GC.GetTotalMemory(false) / (1024.0 * 1024.0)),
            gcCount = GC.CollectionCount(0),
        };
        var json = JsonSerializer.Serialize(report);
        if (!Capped) return json;
        var pace = new
        {
            capped = true,
            fps = Round(measuredFrames / (interval.Sum() / 1000.0)),
            intervalMeanMs = Round(interval.Average()),
            intervalP99Ms = Round(Percentile(interval, 0.99)),
            framesOnPace = Round(interval.Count(t => t <= OnPaceMs) / (double)measuredFrames),
        };
        // One object: the pace figures join the frame figures.
        return json[..^1] + "," + JsonSerializer.Serialize(pace)[1..];
    }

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

    private static double Percentile(double[] values, double fraction)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    private static double Round(double value) => Math.Round(value, 3);
}
