/*
 * Checks when trigger enter and exit calls are sent, to whom, and in what order. A test builds
 * colliders with PhysicsScene, attaches a TriggerLog or a small Behaviour as the receiver, then
 * alternates moving or switching objects with stepping the engine. Changes made between steps show
 * up as calls only in the next step. Journals are compared whole, so an extra, missing or swapped
 * call fails the test.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Physics;
using static BrainBridge.Engine.Tests.Physics.PhysicsScene;

namespace BrainBridge.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void EnterAndExitArriveOncePerPairOnBothObjects()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var runner = Sphere(engine, "runner", new Vector3(0f, 0f, 0f), trigger: true, body: true);
        var zone = Box(engine, "zone", new Vector3(5f, 0f, 0f));
        runner.Log(journal, "R");
        zone.Log(journal, "Z");
        engine.StepSeconds(0.1f);
        Assert.Empty(journal);

        runner.Transform.Position = new Vector3(5f, 0f, 0f);
        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+zone", "Z+runner" }, journal);
        Assert.True(engine.Physics.AreTouching(zone, runner));

        // At x 5.9 the runner still reaches back to 5.4, inside the zone's face at 5.5, so the
        // overlap goes on and no second enter is due.
        runner.Transform.Position = new Vector3(5.9f, 0f, 0f);
        engine.StepSeconds(0.1f);
        Assert.Equal(2, journal.Count);

        runner.Transform.Position = new Vector3(7f, 0f, 0f);
        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+zone", "Z+runner", "R-zone", "Z-runner" }, journal);
        Assert.False(engine.Physics.AreTouching(zone, runner));
    }

    [Theory]
    [InlineData(true, true, false, false, true)]
    [InlineData(false, true, true, false, true)]
    [InlineData(true, true, true, true, true)]
    [InlineData(false, true, false, true, false)]
    [InlineData(false, true, false, false, false)]
    [InlineData(true, false, true, false, false)]
    public void OverlapsNeedATriggerAndABody(bool aTrigger, bool aBody, bool bTrigger, bool bBody, bool expected)
    {
        // One trigger and one body are enough, and they may sit on different colliders, as in the
        // second case. Having both on both sides still gives one enter per object.
        var engine = TestEngine.Create();
        var journal = new List<string>();
        Sphere(engine, "a", Vector3.Zero, trigger: aTrigger, body: aBody).Log(journal, "A");
        Sphere(engine, "b", new Vector3(0.5f, 0f, 0f), trigger: bTrigger, body: bBody).Log(journal, "B");

        engine.StepSeconds(0.1f);

        // Sorted, because this test is about whether the calls come, not about which object hears
        // first.
        Assert.Equal(expected ? new[] { "A+b", "B+a" } : Array.Empty<string>(), journal.Order().ToArray());
    }

    [Fact]
    public void ABodyOnAnAncestorCountsAndItsObjectHearsTheCalls()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var root = new SceneObject(engine, "runner");
        root.AddComponent<Rigidbody>().IsKinematic = true;
        root.AddComponent<TriggerLog>().Journal = journal;
        root.GetComponent<TriggerLog>()!.Label = "root";
        var feet = new SceneObject(engine, "feet", root.Transform).AddComponent<SphereCollider>();
        feet.IsTrigger = true;
        // Two logs share the journal: one on the collider's object and one on the ancestor with
        // the body. The call goes to the feet first, then to the root.
        feet.Log(journal, "feet");
        // A second volume of the same body overlaps the feet but never pairs with them.
        var torso = new SceneObject(engine, "torso", root.Transform);
        torso.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        torso.AddComponent<BoxCollider>().IsTrigger = true;
        var cell = Box(engine, "cell", new Vector3(0f, -1f, 0f), new Vector3(2f, 1.2f, 2f));

        engine.StepSeconds(0.1f);

        Assert.Same(root.GetComponent<Rigidbody>(), feet.AttachedBody);
        // The cell has neither a body nor a trigger; the feet supply the trigger and the root
        // supplies the body.
        Assert.Null(cell.AttachedBody);
        Assert.Equal(new[] { "feet+cell", "root+cell" }, journal);
    }

    [Fact]
    public void FallDetectorCountsEachOverlappedVolume()
    {
        var engine = TestEngine.Create();
        var runner = Sphere(engine, "runner", Vector3.Zero, radius: 0.3f, trigger: true, body: true);
        var counter = runner.SceneObject.AddComponent<VolumeCounter>();
        // The boxes span x -0.9 to 0.1 and -0.1 to 0.9, so the runner at 0 stands in both.
        // Dropping one leaves a count of 1 and no fall; only losing the second counts as a fall.
        var left = Box(engine, "left", new Vector3(-0.4f, 0f, 0f));
        var right = Box(engine, "right", new Vector3(0.4f, 0f, 0f));
        engine.StepSeconds(0.1f);
        Assert.Equal(2, counter.Count);

        left.Transform.Position = new Vector3(-0.4f, -10f, 0f);
        engine.StepSeconds(0.1f);
        Assert.Equal((1, 0), (counter.Count, counter.Falls));

        right.Transform.Position = new Vector3(0.4f, -10f, 0f);
        engine.StepSeconds(0.1f);
        Assert.Equal((0, 1), (counter.Count, counter.Falls));
    }

    [Fact]
    public void SteppingOntoTheNextCellWithinOneStepNeverCountsZero()
    {
        var engine = TestEngine.Create();
        var runner = Sphere(engine, "runner", Vector3.Zero, radius: 0.2f, trigger: true, body: true);
        var counter = runner.SceneObject.AddComponent<VolumeCounter>();
        Box(engine, "first", Vector3.Zero);
        Box(engine, "second", new Vector3(2f, 0f, 0f));
        engine.StepSeconds(0.1f);

        // The jump leaves the first cell and lands in the second within the same step, so the
        // enter must be delivered before the exit. The other way round, the count would go 1, 0, 1
        // and VolumeCounter would record a fall.
        runner.Transform.Position = new Vector3(2f, 0f, 0f);
        engine.StepSeconds(0.1f);

        Assert.Equal((1, 0), (counter.Count, counter.Falls));
    }

    public enum SwitchOff
    {
        DisableCollider,
        DeactivateObject,
        DestroyObject,
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DestroyObject)]
    public void ASwitchedOffColliderDropsItsPairWithoutAnExit(SwitchOff how)
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        Sphere(engine, "runner", Vector3.Zero, trigger: true, body: true).Log(journal, "R");
        var zone = Box(engine, "zone", Vector3.Zero);
        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+zone" }, journal);

        switch (how)
        {
            case SwitchOff.DisableCollider:
                zone.Enabled = false;
                break;
            case SwitchOff.DeactivateObject:
                zone.SceneObject.SetActive(false);
                break;
            // Covers DestroyObject.
            default:
                engine.Destroy(zone.SceneObject);
                break;
        }
        engine.StepSeconds(0.1f);
        // No "R-zone" appears: the pair is dropped silently. A receiver that keeps a count through
        // exits, such as VolumeCounter, would still include this volume.
        Assert.Equal(new[] { "R+zone" }, journal);
        Assert.DoesNotContain(zone, engine.Physics.Colliders);
        // A destroyed object cannot be switched back on, so the rest applies to the other two
        // cases only.
        if (how == SwitchOff.DestroyObject) return;

        // Back on, it is a new overlap.
        zone.Enabled = true;
        // Both switches are set whichever one was used; the one that was already on changes
        // nothing.
        zone.SceneObject.SetActive(true);
        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+zone", "R+zone" }, journal);
    }

    [Fact]
    public void ACallbackThatSwitchesOffAnotherVolumeCancelsThatVolumesPendingEvents()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        Sphere(engine, "runner", Vector3.Zero, trigger: true, body: true).Log(journal, "R");
        var gate = Box(engine, "gate", Vector3.Zero);
        var other = Box(engine, "other", new Vector3(0.2f, 0f, 0f));
        // Both boxes overlap the runner in the first step. The gate's pair is delivered first and
        // its callback switches off other, whose own enter is then dropped although the overlap
        // had been there.
        gate.SceneObject.AddComponent<DisableOnEnter>().Target = other;

        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+gate" }, journal);

        // The gate's overlap is not new, so its callback does not run again and other stays on to
        // be entered.
        other.Enabled = true;
        engine.StepSeconds(0.1f);
        Assert.Equal(new[] { "R+gate", "R+other" }, journal);
    }

    [Fact]
    public void AThrowingReceiverIsReportedAndTheOthersStillHearTheCall()
    {
        var log = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions { Seed = 1, LogSinks = new[] { log } });
        var journal = new List<string>();
        Sphere(engine, "runner", Vector3.Zero, trigger: true, body: true).Log(journal, "R");
        var zone = Box(engine, "zone", Vector3.Zero);
        // The throwing component is added before the log on the same object, so "Z+runner" shows
        // that the exception stops neither the later components nor the other object.
        zone.SceneObject.AddComponent<ThrowOnEnter>();
        zone.Log(journal, "Z");

        engine.StepSeconds(0.1f);

        Assert.Equal(new[] { "R+zone", "Z+runner" }, journal);
        // The exception ends up in engine.Errors, once, and does not escape from the step.
        var error = Assert.Single(engine.Errors);
        Assert.IsType<InvalidOperationException>(error);
    }

    [Fact]
    public void AStepOverAnUnchangedSceneAllocatesNothing()
    {
        var engine = TestEngine.Create();
        var runner = Sphere(engine, "runner", Vector3.Zero, trigger: true, body: true);
        runner.SceneObject.AddComponent<VolumeCounter>();
        for (var i = 0; i < 10; i++) Box(engine, $"cell{i}", new Vector3(i * 0.8f, 0f, 0f), trigger: i % 2 == 0);
        var hits = new List<RaycastHit>();
        var ray = new Ray(new Vector3(-5f, 0f, 0f), Vector3.UnitX);
        // Warm-up rounds let the hit list and the engine's buffers reach their full size before
        // allocations are counted.
        for (var i = 0; i < 5; i++)
        {
            engine.Physics.Step();
            engine.Physics.RaycastNonAlloc(ray, hits);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // Physics is stepped directly, so the count covers the physics step and the ray query,
            // not the rest of the engine.
            engine.Physics.Step();
            engine.Physics.RaycastNonAlloc(ray, hits);
        }
        // The difference is taken before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The runner reaches x 0.5. It touches the cells centred at 0 and 0.8, but not the one at
        // 1.6, which starts at 1.1. Still 2 after 55 steps, so enters were not repeated.
        Assert.Equal(2, runner.GetComponent<VolumeCounter>()!.Count);
    }

    private sealed class DisableOnEnter : Behaviour
    {
        public Collider? Target { get; set; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            // Does nothing until a target has been set.
            if (Target is not null) Target.Enabled = false;
        }
    }

    private sealed class ThrowOnEnter : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) =>
            throw new InvalidOperationException("gate jammed");
    }
}
