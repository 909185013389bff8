/*
 * Checks, on a bare engine without the game scene, how a fall detector counts the cells under a
 * runner and when it reports a fall. Two overlapping trigger cells hold one runner; they are
 * killed one after the other, and the count must go 2, 1, 0 with the fall event only at 0.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Physics;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Cells;

public class GameCellFallDetectorTests
{
    [Fact]
    public void ARunnerOnTwoOverlappingCellsFallsOnlyWhenTheSecondOneSinksAway()
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        using var _ = engine.MakeCurrent();
        // Centres 0.6 apart and cells 1 wide leave a shared strip around x = 0, where the runner
        // stands, so it touches both.
        var first = Cell(engine, new Vector3(-0.3f, 0f, 0f));
        var second = Cell(engine, new Vector3(0.3f, 0f, 0f));
        var runner = engine.CreateObject("Runner");
        runner.AddComponent<Rigidbody>();
        runner.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.25f, 0.5f);
        var detector = runner.AddComponent<GameCellFallDetector>();
        var falls = 0;
        detector.FallAction += () => falls++;
        Step(engine, 0.1f);
        Assert.Equal(2, detector.cells);

        first.KillCell();
        // The killed cell needs time to sink clear of the runner before the count is read.
        Step(engine, 1.2f);
        Assert.Equal((1, 0), (detector.cells, falls));

        second.KillCell();
        Step(engine, 1.2f);
        Assert.Equal((0, 1), (detector.cells, falls));
    }

    private static GameCell Cell(GameEngine engine, Vector3 position)
    {
        var cellObject = engine.CreateObject("Cell");
        cellObject.Transform.Position = position;
        var volume = cellObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1f, 0.4f, 1f);
        return cellObject.AddComponent<GameCell>();
    }

    private static void Step(GameEngine engine, float seconds)
    {
        // Time moves in 0.02 s frames, so a duration between two frames is rounded up.
        for (var t = 0f; t < seconds; t += 0.02f) engine.Step(0.02f);
    }
}
