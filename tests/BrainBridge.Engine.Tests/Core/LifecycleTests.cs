/*
 * Drives a whole engine by hand and checks when components are called, how objects are found,
 * parented, built from templates and destroyed, and what a failing component does to a frame. The
 * usual path is to build an engine, attach Recorder components that write into one list, call Step
 * with a chosen frame time, and compare the list with the exact expected sequence. Tests share no
 * state, since each builds its own engine. Recorders must be given the shared list before the
 * calls under test happen, or those calls land in the recorder's own list.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Timing;

namespace BrainBridge.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void OneFrameRunsItsStepsInOrder()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var obj = new SceneObject(engine, "a");
        var r = obj.AddComponent<Recorder>();
        // The object is active, so Awake and OnEnable already ran inside AddComponent and went to
        // the recorder's own list; the shared journal sees only what follows.
        r.Journal = journal;
        journal.Clear();
        r.Invoke(nameof(Recorder.Ping), 0f);

        engine.Step(0.02f);
        // Start comes just before the first Update, and a call invoked with zero delay runs
        // between Update and LateUpdate of the next step. No fixed step is expected in this first
        // frame; the second one, of equal length, opens with it and has no Start.
        Assert.Equal(new[] { "r.Start", "r.Update", "r.Ping", "r.LateUpdate" }, journal);

        journal.Clear();
        r.Invoke(nameof(Recorder.Ping), 0f);
        engine.Step(0.02f);
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.Ping", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void AwakeAndEnableRunAtCreationOnAnActiveObjectAndWaitForActivationOtherwise()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var parent = new SceneObject(engine, "parent");
        parent.SetActive(false);
        // The child's own switch stays on; only its parent is off, and that alone must hold back
        // Awake and OnEnable, even across a whole step.
        var child = new SceneObject(engine, "child", parent.Transform);
        var r = child.AddComponent<Recorder>();
        r.Journal = journal;
        Assert.Empty(journal);
        engine.Step(0.02f);
        Assert.Empty(journal);

        parent.SetActive(true);
        // Both calls happen inside SetActive, before any step. Start still waits for the next
        // frame.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);
        engine.Step(0.01f);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, journal);

        journal.Clear();
        parent.SetActive(false);
        engine.Step(0.01f);
        Assert.Equal(new[] { "r.OnDisable" }, journal);
    }

    [Fact]
    public void DestructionIsDeferredToTheEndOfTheFrame()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var root = new SceneObject(engine, "root");
        var child = new SceneObject(engine, "child", root.Transform);
        var a = root.AddComponent<Recorder>();
        var b = child.AddComponent<Recorder>();
        // Replacing the lists and labels after AddComponent keeps the waking calls out of the
        // journal; the step and Clear below then use up Start, leaving one plain frame to compare.
        a.Journal = b.Journal = journal;
        a.Label = "a";
        b.Label = "b";
        engine.Step(0.01f);
        journal.Clear();

        engine.Destroy(root);
        // Destroy only marks the object. It still gets its Update and LateUpdate in the coming
        // step and is torn down after them.
        Assert.False(root.IsDestroyed);
        engine.Step(0.01f);

        // Updates run across both objects before any LateUpdate, while teardown finishes the
        // parent (disable, then destroy) before it turns to the child. FixedUpdate entries are
        // filtered out so that the result does not hang on how much fixed time has built up.
        Assert.Equal(new[] { "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
            "a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy" }, journal.Where(j => !j.EndsWith("FixedUpdate")));
        Assert.True(root.IsDestroyed && child.IsDestroyed);
        Assert.DoesNotContain(root, engine.Scenes.ActiveScene!.RootObjects);
        var error = Assert.Throws<ObjectDestroyedException>(() => root.GetComponent<Recorder>());
        Assert.Contains("'root'", error.Message);
    }

    [Fact]
    public void LookupsAreDepthFirstAndSkipInactiveUnlessAsked()
    {
        var engine = TestEngine.Create();
        var root = new SceneObject(engine, "root");
        var a = new SceneObject(engine, "a", root.Transform);
        var a1 = new SceneObject(engine, "a1", a.Transform);
        var b = new SceneObject(engine, "b", root.Transform);
        // Components are added in an order unlike the hierarchy, so a lookup that returned them in
        // order of creation would give b, a, root and fail.
        foreach (var o in new[] { b, a1, a, root })
            o.AddComponent<Recorder>().Label = o.Name;
        a1.SetActive(false);

        Assert.Equal(new[] { "root", "a", "b" }, root.GetComponentsInChildren<Recorder>().Select(r => r.Label));
        Assert.Equal(new[] { "root", "a", "a1", "b" },
            root.GetComponentsInChildren<Recorder>(includeInactive: true).Select(r => r.Label));
        Assert.Equal(new[] { "root", "a", "b" }, engine.FindAll<Recorder>().Select(r => r.Label));
        // A path lookup finds a1 although it is inactive, unlike the component lookups without
        // includeInactive.
        Assert.Same(a1.Transform, root.Transform.Find("a/a1"));
    }

    [Fact]
    public void ParentingKeepsWorldPlacementOrLocalValuesAsAsked()
    {
        var engine = TestEngine.Create();
        var parent = new SceneObject(engine, "parent");
        parent.Transform.Position = new(10, 0, 0);
        parent.Transform.LocalScale = new(2, 2, 2);
        parent.Transform.LocalEulerAngles = new(0, 90, 0);
        var kept = new SceneObject(engine, "kept");
        kept.Transform.Position = new(1, 2, 3);
        var local = new SceneObject(engine, "local");
        local.Transform.LocalPosition = new(1, 0, 0);

        // Keeping the world placement means rewriting the local values. The offset (-9, 2, 3) from
        // the parent, turned back by 90° and halved, gives a local position of (-1.5, 1, -4.5),
        // and the local scale must drop to 0.5 for the world scale to stay 1.
        kept.Transform.SetParent(parent.Transform, worldPositionStays: true);
        local.Transform.SetParent(parent.Transform, worldPositionStays: false);

        AssertNear(new(1, 2, 3), kept.Transform.Position);
        AssertNear(new(1, 1, 1), kept.Transform.LossyScale);
        AssertNear(new(1, 0, 0), local.Transform.LocalPosition);
        // Yaw of 90° turns local +X into world -Z; the parent's scale doubles it.
        AssertNear(new(10, 0, -2), local.Transform.Position);
    }

    [Fact]
    public void TemplatesWakeAfterTheBuilderWiredTheirFieldsAndFailuresNameTheTemplate()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var template = new Template("Runner", e =>
        {
            var obj = new SceneObject(e, "Runner");
            var r = obj.AddComponent<Recorder>();
            journal.Add("built");
            // The journal is set after AddComponent, yet Awake must show up in it. That works only
            // if components made by a builder wake after the builder has returned; code in a
            // template may therefore set fields that Awake reads.
            r.Journal = journal;
            return obj;
        });
        var parent = new SceneObject(engine, "lane");

        var runner = engine.Instantiate<Recorder>(template, parent.Transform);

        Assert.Equal(new[] { "built", "r.Awake", "r.OnEnable" }, journal);
        Assert.Same(parent.Transform, runner.Transform.Parent);
        var broken = new Template("Broken", e =>
        {
            // The builder fails after it has already put an object into the scene, so the engine
            // has to remove that half-built object as well as report the template's name.
            _ = new SceneObject(e, "half");
            throw new InvalidOperationException("no look");
        });
        var error = Assert.Throws<InvalidOperationException>(() => engine.Instantiate(broken));
        Assert.Contains("Template 'Broken'", error.Message);
        Assert.DoesNotContain(engine.Scenes.ActiveScene!.RootObjects, o => o.Name == "half");
    }

    [Fact]
    public void ComponentErrorsAreLoggedAndPlayGoesOnOutsideTests()
    {
        var log = new BrainBridge.Engine.Diagnostics.MemoryLogSink();
        // This engine is built directly from GameEngine with its own options instead of
        // TestEngine.Create, because here a component's exception must be logged and not end the
        // step.
        var engine = new GameEngine(new EngineOptions { LogSinks = new[] { log } });
        var obj = new SceneObject(engine, "bad");
        obj.AddComponent<Throwing>();
        var r = obj.AddComponent<Recorder>();

        engine.Step(0.01f);

        // The recorder sits on the same object as the failing component and must still get its
        // Update. One step with one failure leaves exactly one entry in Errors.
        Assert.Contains("r.Update", r.Journal);
        Assert.True(log.Contains("Throwing.Update failed"));
        Assert.Single(engine.Errors);
    }

    /// <summary>
    /// Rotations go through floating-point sines and cosines, so positions are compared by
    /// distance, with 0.0001 as the limit, and not for equality.
    /// </summary>
    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True((expected - actual).Length() < 1e-4f, $"expected {expected}, got {actual}");

    private sealed class Throwing : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
