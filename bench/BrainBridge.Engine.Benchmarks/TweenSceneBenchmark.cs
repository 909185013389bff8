/*
 * Measures the engine's step on a scene built in code. Run fills the scene, steps it through a
 * warm-up, then times a fixed number of further steps and prints the mean time and allocation per
 * frame. The order matters: set-up and warm-up must finish before the counters are read, or their
 * cost would land in the figures.
 */
using System.Diagnostics;
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Benchmarks;

/// <summary>A flat scene of 1,000 tweened objects and 50 trigger volumes (two of them moving runners).</summary>
internal static class TweenSceneBenchmark
{
    public static void Run()
    {
        var engine = new GameEngine(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { new MemoryLogSink() } });
        using (engine.MakeCurrent())
        {
            for (var i = 0; i < 1000; i++)
            {
                var obj = new SceneObject(engine, $"Block{i}");
                obj.Transform.Position = new Vector3(i % 40, 0f, i / 40);
                // The durations cycle through seven values from 0.5 to 1.1 seconds, so the tweens
                // do not all turn round together; i = 9 gives 0.5 + 2 * 0.1 = 0.7.
                obj.Transform.TweenPositionY(1f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            }
            for (var i = 0; i < 48; i++)
            {
                var zone = new SceneObject(engine, $"Zone{i}");
                // Integer division makes three columns of sixteen rows: i = 7 lands at x = 3, z =
                // 4, and the last row at z = 30, short of the runners' goal of 32.
                zone.Transform.Position = new Vector3(i % 3 * 3f, 0f, i / 3 * 2f);
                var box = zone.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                box.Size = new Vector3(2f, 1f, 2f);
            }
            for (var i = 0; i < 2; i++)
            {
                var runner = new SceneObject(engine, $"Runner{i}");
                runner.AddComponent<Rigidbody>().IsKinematic = true;
                runner.AddComponent<SphereCollider>().IsTrigger = true;
                runner.Transform.TweenPositionZ(32f, 8f).SetLoops(-1, LoopType.Yoyo);
            }
        }

        const float dt = 1f / 60f;
        // Ten simulated seconds, longer than a runner's 8-second leg; the collection after it
        // keeps warm-up garbage out of the timed loop.
        for (var i = 0; i < 600; i++) engine.Step(dt);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        const int frames = 3000;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var stopwatch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) engine.Step(dt);
        stopwatch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Console.WriteLine($"tween scene, frames: {frames}");
        Console.WriteLine($"microseconds per frame: {stopwatch.Elapsed.TotalMicroseconds / frames:F1}");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
    }
}
