/*
 * Drives small engines frame by frame and checks what they leave behind: the thread's current
 * engine, the place and parent a copy sees while waking, and the record of failed code. Probe is
 * the shared tool: it journals its lifecycle calls and runs whatever delegate a test hands it from
 * Awake or Update. Engines from TestEngine let component errors escape from Step, so the tests
 * that count or log errors build a GameEngine directly.
 */
using System.Collections;
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Tests.Core;

/// <summary>When an engine is the thread's current one, how placed copies wake, and how component errors go.</summary>
public class EngineLifecycleTests
{
    [Fact]
    public void AnEngineIsCurrentOnlyWhileItRunsAFrameOrIsMadeCurrent()
    {
        var outer = TestEngine.Create();
        using (outer.MakeCurrent())
        {
            // Creating a second engine must not take over from the one already current.
            var engine = TestEngine.Create();
            Assert.Same(outer, GameEngine.CurrentOrNull);
            GameEngine? seen = null;
            var probe = new SceneObject(engine, "probe").AddComponent<Probe>();
            // Read from inside Update, because the engine is current just for the length of the
            // frame and the outer one is back once Step returns.
            probe.OnUpdate = () => seen = GameEngine.CurrentOrNull;

            engine.Step(0.02f);

            Assert.Same(engine, seen);
            Assert.Same(outer, GameEngine.CurrentOrNull);
        }
        Assert.Null(GameEngine.CurrentOrNull);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlacedCopyWakesUnderItsParentWhereItWasPlaced(bool parentActive)
    {
        var engine = TestEngine.Create();
        var parent = new SceneObject(engine, "parent");
        // The offset tells world space from local space: a copy placed at local 1, 2, 3 under this
        // parent would read back 11, 2, 3.
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.SetActive(parentActive);
        var journal = new List<string>();
        Vector3? wokeAt = null;
        Transform? wokeUnder = null;
        var template = new Template("Probe", e =>
        {
            var obj = new SceneObject(e, "copy");
            var probe = obj.AddComponent<Probe>();
            // Set after AddComponent, so the expected entries reach this list only if the copy
            // stays asleep while the template builds it.
            probe.Journal = journal;
            // Captured during Awake, since checking the copy after Instantiate returns could not
            // show whether it woke first and was moved afterwards.
            probe.OnAwake = () => (wokeAt, wokeUnder) = (obj.Transform.Position, obj.Transform.Parent);
            return obj;
        });

        var copy = engine.Instantiate(template, new Vector3(1f, 2f, 3f), Quaternion.Identity, parent.Transform);

        Assert.Equal(new Vector3(1f, 2f, 3f), copy.Transform.Position);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        if (parentActive)
        {
            Assert.Equal(new[] { "Awake", "OnEnable" }, journal);
            Assert.Equal(new Vector3(1f, 2f, 3f), wokeAt);
            Assert.Same(parent.Transform, wokeUnder);
        }
        else Assert.Empty(journal);
    }

    [Fact]
    public void AComponentErrorIsLoggedWholeOnceAndWhatIsKeptIsCapped()
    {
        var log = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions { LogSinks = new[] { log } });
        new SceneObject(engine, "bad").AddComponent<Probe>().OnUpdate = Fail;

        // Goes 50 errors past the cap, so the total count and the kept list must part: the count
        // goes on while the list stays at MaxKeptErrors.
        for (var i = 0; i < GameEngine.MaxKeptErrors + 50; i++) engine.Step(0.01f);

        Assert.Equal(GameEngine.MaxKeptErrors + 50, engine.ErrorCount);
        Assert.Equal(GameEngine.MaxKeptErrors, engine.Errors.Count);
        // A stack trace contains "at BrainBridge", so a single match means the repeats of the same
        // error were logged without their stack.
        var whole = Assert.Single(log.Lines, l => l.Contains("at BrainBridge", StringComparison.Ordinal));
        Assert.Contains(nameof(Fail), whole);
        // The 50 errors past the cap may add one line between them, not one each.
        Assert.InRange(log.Lines.Count, GameEngine.MaxKeptErrors, GameEngine.MaxKeptErrors + 1);
    }

    [Fact]
    public void AFailingEventHandlerIsReportedAndTheOtherHandlersStillRun()
    {
        var log = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions { LogSinks = new[] { log } });
        var heard = new List<string>();
        Action<int> handlers = n => heard.Add($"first {n}");
        // Placed between two working handlers: a plain multicast call would stop here and "third
        // 7" would not be heard.
        handlers += _ => throw new InvalidOperationException("a listener broke");
        handlers += n => heard.Add($"third {n}");
        Action plain = () => throw new InvalidOperationException("another broke");
        plain += () => heard.Add("plain");

        engine.Raise(handlers, 7, "Test.Answer");
        engine.Raise(plain, "Test.TimesUp");
        // An event nobody listens to is passed as null; it must count as no error, which keeps the
        // total at 2.
        engine.Raise((Action<int>?)null, 1, "Test.Nobody");

        Assert.Equal(new[] { "first 7", "third 7", "plain" }, heard);
        Assert.Equal(2, engine.ErrorCount);
        Assert.Contains(log.Lines, l => l.Contains("Test.Answer failed", StringComparison.Ordinal));
    }

    [Fact]
    public void AnErrorPassedOnInTestsKeepsTheStackOfWhereItWasThrown()
    {
        var engine = TestEngine.Create();
        var probe = new SceneObject(engine, "bad").AddComponent<Probe>();
        // The routine's error is reported inside the routine runner, then passed on through Update's guard.
        probe.OnUpdate = () => probe.StartCoroutine(Failing());

        var error = Assert.Throws<ComponentErrorException>(() => engine.Step(0.01f));

        // Throwing the caught exception object anew would restart its trace at the outer guard and
        // lose the Advance frame.
        Assert.Contains("Advance", error.StackTrace);
    }

    private static void Fail() => throw new InvalidOperationException("boom");

    /// <summary>
    /// As an iterator its body does not run when called but when the routine is first advanced, so
    /// the error arises inside the runner. The unreachable yield is what makes it an iterator.
    /// </summary>
    private static IEnumerator Failing()
    {
        Fail();
        yield break;
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Journal { get; set; } = new();

        public Action? OnAwake { get; set; }

        public Action? OnUpdate { get; set; }

        protected override void Awake()
        {
            Journal.Add("Awake");
            OnAwake?.Invoke();
        }

        protected override void OnEnable() => Journal.Add("OnEnable");

        protected override void OnDisable() => Journal.Add("OnDisable");

        protected internal override void Update() => OnUpdate?.Invoke();
    }
}
