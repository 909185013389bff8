using System.Diagnostics;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Flow;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Benchmarks;

/// <summary>
/// The real game scene, played by the automatic player through its screens (offline ads): only the frames of
/// running races are measured, after a couple of levels to warm up, so the figure is the cost of a race frame.
/// </summary>
internal static class RaceSceneBenchmark
{
    private const int WarmUpLevels = 2;
    private const int MeasuredRaceFrames = 12_000;
    private const int BlockFrames = 500;
    private const float FrameTime = 1f / 60f;

    /// <param name="sampleAllocations">Also lists the types the race frames allocate most.</param>
    public static void Run(bool sampleAllocations = false)
    {
        var data = Directory.CreateTempSubdirectory("brainbridge-bench-").FullName;
        try
        {
            Measure(data, sampleAllocations ? new AllocationSampler() : null);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Measure(string data, AllocationSampler? sampler)
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 5, DataDirectory = data, LogSinks = new ILogSink[] { new NullLogSink() },
        });
        var racing = false;
        var levels = 0;
        engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name != SceneSettings.GameSceneName) return;
            var player = engine.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
            player.rightAnswerRate = 0.9f;
            player.videoRate = 0f;
            player.reactionTime = 0.3f;
        };
        GameApp.Start(engine, new GameAppOptions
        {
            ContentDirectory = ContentPaths.Find(), DataDirectory = data, OfflineAds = true,
        });
        // Race frames run from the start signal to the hero's win or fall; everything else is menus and lobby.
        var hooked = false;
        void Hook()
        {
            if (hooked || engine.FindFirst<LevelStarter>() is not { } starter) return;
            hooked = true;
            starter.LevelStarted += () => racing = true;
            engine.FindFirst<GameWinController>()!.OnGameWin += () => { racing = false; levels++; };
            engine.FindFirst<GameLooseController>()!.OnLoose += () => { racing = false; levels++; };
        }

        while (levels < WarmUpLevels)
        {
            engine.Step(FrameTime);
            Hook();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Blocks of race frames: the median block is the figure, steady even when other work shares the machine.
        var blocks = new List<double>();
        var cpuBlocks = new List<double>();
        var blockCpu = 0.0;
        var measured = 0;
        var blockTicks = 0L;
        var blockFrames = 0;
        var raceBytes = 0L;
        var allocatingFrames = 0;
        var gen0 = GC.CollectionCount(0);
        while (measured < MeasuredRaceFrames)
        {
            var inRace = racing;
            if (sampler is not null) sampler.Recording = inRace;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var cpuStart = ThreadClock.Microseconds();
            engine.Step(FrameTime);
            if (!inRace) continue;
            blockCpu += ThreadClock.Microseconds() - cpuStart;
            blockTicks += Stopwatch.GetTimestamp() - start;
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            raceBytes += frameBytes;
            if (frameBytes > 0) allocatingFrames++;
            measured++;
            if (++blockFrames < BlockFrames) continue;
            blocks.Add(blockTicks * 1e6 / Stopwatch.Frequency / blockFrames);
            cpuBlocks.Add(blockCpu / blockFrames);
            blockTicks = 0;
            blockCpu = 0;
            blockFrames = 0;
        }
        blocks.Sort();
        cpuBlocks.Sort();
        if (engine.ErrorCount > 0) Console.WriteLine($"component errors: {engine.ErrorCount}");
        Console.WriteLine($"race scene, race frames: {measured} over {levels - WarmUpLevels} levels");
        Console.WriteLine($"microseconds per frame: {blocks[blocks.Count / 2]:F1} (median of {blocks.Count} blocks; " +
                          $"best {blocks[0]:F1})");
        Console.WriteLine($"processor microseconds per frame: {cpuBlocks[cpuBlocks.Count / 2]:F1} (median block)");
        Console.WriteLine($"bytes allocated per frame: {(double)raceBytes / measured:F1}");
        // A race allocates when something happens (a move's tweens, a question); frames between allocate nothing.
        Console.WriteLine($"frames that allocated: {100.0 * allocatingFrames / measured:F1} %");
        Console.WriteLine($"gen0 collections: {GC.CollectionCount(0) - gen0}");
        if (sampler is null) return;
        sampler.Recording = false;
        foreach (var (type, count) in sampler.Top(25)) Console.WriteLine($"  {count,6}  {type}");
        sampler.Dispose();
    }

    private sealed class NullLogSink : ILogSink
    {
        public void Write(LogLevel level, ReadOnlySpan<char> message)
        {
        }
    }
}
