/*
 * Checks when delayed calls and coroutines run while an engine is stepped by hand. Each test
 * creates an engine and puts a Calls component on a scene object. The component's methods and the
 * iterator helpers append to a journal list, so the order of its entries is the order of
 * execution. Assertions come between steps, because it matters as much that work has not run yet
 * as that it runs in the end.
 */
using System.Collections;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Timing;

namespace BrainBridge.Engine.Tests.Timing;

public class SchedulerTests
{
    [Fact]
    public void DueWorkRunsInDueTimeOrderThenInScheduleOrder()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();
        host.Journal = journal;
        // B goes before A with the same due time, so neither the name nor the declaration order
        // can explain the result. C is scheduled last but due first. One 0.1 s step covers all
        // three, so the sorting has to happen within a single frame.
        host.Invoke(nameof(Calls.B), 0.05f);
        host.Invoke(nameof(Calls.A), 0.05f);
        host.Invoke(nameof(Calls.C), 0.01f);

        engine.Step(0.1f);

        Assert.Equal(new[] { "C", "B", "A" }, journal);
    }

    [Fact]
    public void ZeroSecondWorkScheduledInAFrameRunsOnTheNextFrame()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();
        host.Journal = journal;
        engine.Step(0.01f);

        // Chain schedules A with zero delay while the frame's due work is running. A must wait for
        // the next step, so a chain of zero-second calls advances one link per frame.
        host.Invoke(nameof(Calls.Chain), 0f);
        engine.Step(0.01f);
        Assert.Equal(new[] { "Chain" }, journal);
        engine.Step(0.01f);
        Assert.Equal(new[] { "Chain", "A" }, journal);
    }

    [Fact]
    public void InvokingAMissingMethodFailsWhenScheduled()
    {
        var engine = TestEngine.Create();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();

        // The name is looked up when Invoke is called, so the error surfaces here without any
        // step, not one second later.
        var error = Assert.Throws<MissingMethodException>(() => host.Invoke("Nope", 1f));
        Assert.Contains("Calls has no parameterless method 'Nope'", error.Message);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void GameTimeWorkHoldsAtTimeScaleZeroWhileRealTimeWaitsGoOn(float timeScale, bool gameWorkRuns)
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();
        host.Journal = journal;
        engine.Time.TimeScale = timeScale;
        host.Invoke(nameof(Calls.A), 0.5f);
        host.StartCoroutine(Wait(new WaitForSeconds(0.5f), "game", journal));
        host.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f), "real", journal));

        // This makes 20 frames of 0.02 s, short of the 0.5 s due time; the next ten reach about
        // 0.6 s. At time scale 0 game time stands still, so "A" and "game" stay pending while
        // "real" arrives.
        engine.StepSeconds(0.4f);
        Assert.Empty(journal);
        engine.StepSeconds(0.2f);

        Assert.Contains("real", journal);
        Assert.Equal(gameWorkRuns, journal.Contains("A"));
        Assert.Equal(gameWorkRuns, journal.Contains("game"));
    }

    [Fact]
    public void RoutinesNestWaitForEachOtherAndStopWithTheirObject()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();
        var inner = host.StartCoroutine(Wait(new WaitForSeconds(0.1f), "inner", journal));
        // Outer first waits on the handle of a routine that is already running, then on a bare
        // IEnumerator, which has to run to its end before "outer" is written.
        host.StartCoroutine(Outer(inner, journal));
        var flag = false;
        host.StartCoroutine(Until(() => flag, journal));
        var stopped = host.StartCoroutine(Wait(new WaitForSeconds(1f), "never", journal));

        engine.StepSeconds(0.2f);
        Assert.Equal(new[] { "inner", "nested", "outer" }, journal);
        // The lambda captured the variable, not its value, so this assignment lets the waiting
        // routine pass on the next step.
        flag = true;
        engine.Step(0.01f);
        Assert.Equal("until", journal[^1]);

        // The "never" wait would end at 1 s, and the steps below go to about 1.4 s. Its absence
        // therefore shows that deactivation stopped it, and a stopped routine also counts as
        // finished.
        host.SceneObject.SetActive(false);
        engine.StepSeconds(1.2f);
        Assert.True(stopped.IsFinished);
        Assert.DoesNotContain("never", journal);
    }

    [Fact]
    public void InvokesSurviveADisabledComponentAndDieWithTheObject()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var host = new SceneObject(engine, "host").AddComponent<Calls>();
        host.Journal = journal;
        host.Invoke(nameof(Calls.A), 0.1f);
        host.Enabled = false;
        engine.StepSeconds(0.2f);
        Assert.Equal(new[] { "A" }, journal);

        // The component is still disabled here. StepSeconds rounds 0.35 s up to 18 frames, about
        // 0.36 s, which covers the repeats due at 0.1, 0.2 and 0.3 s but not the one at 0.4 s.
        host.InvokeRepeating(nameof(Calls.B), 0.1f, 0.1f);
        engine.StepSeconds(0.35f);
        Assert.Equal(3, journal.Count(j => j == "B"));
        Assert.True(host.IsInvoking(nameof(Calls.B)));
        engine.Destroy(host.SceneObject);
        engine.StepSeconds(0.5f);
        Assert.Equal(3, journal.Count(j => j == "B"));
    }

    private static IEnumerator Wait(object wait, string label, List<string> journal)
    {
        yield return wait;
        journal.Add(label);
    }

    private static IEnumerator Outer(Coroutine inner, List<string> journal)
    {
        yield return inner;
        yield return Nested(journal);
        journal.Add("outer");
    }

    private static IEnumerator Nested(List<string> journal)
    {
        // The yield break below makes this method an iterator, so this line runs when the routine
        // is first advanced, not when Nested is called.
        journal.Add("nested");
        yield break;
    }

    private static IEnumerator Until(Func<bool> condition, List<string> journal)
    {
        yield return new WaitUntil(condition);
        journal.Add("until");
    }

    private sealed class Calls : Behaviour
    {
        public List<string> Journal { get; set; } = new();

        public void A() => Journal.Add("A");

        public void B() => Journal.Add("B");

        public void C() => Journal.Add("C");

        public void Chain()
        {
            Journal.Add("Chain");
            Invoke(nameof(A), 0f);
        }
    }
}
