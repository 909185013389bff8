/*
 * Checks that a coroutine waiting on another coroutine still belongs to its own object. WaitFor
 * yields the handle of a routine made by Wait and then runs a callback, and the resumed flag shows
 * whether it got that far. The theory ends the waiter in three ways while the inner routine lives
 * on elsewhere; the fact lets both run out.
 */
using System.Collections;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Timing;

/// <summary>A routine waiting on another routine stops with its own object like any routine.</summary>
public class WaitingRoutineTests
{
    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    public void ARoutineWaitingOnAnotherStopsWithItsObject(string how)
    {
        var engine = TestEngine.Create();
        var waiter = new SceneObject(engine, "waiter").AddComponent<Marker>();
        var other = new SceneObject(engine, "other").AddComponent<Marker>();
        var resumed = false;
        // The inner routine belongs to a second object, so ending the waiter leaves it running.
        var inner = other.StartCoroutine(Wait(engine, 1f));
        waiter.StartCoroutine(WaitFor(inner, () => resumed = true));
        engine.Step(0.1f);

        switch (how)
        {
            case "deactivated":
                waiter.SceneObject.SetActive(false);
                break;
            case "destroyed":
                engine.Destroy(waiter.SceneObject);
                break;
            default:
                waiter.StopAllCoroutines();
                break;
        }
        engine.StepSeconds(2f);

        // The inner routine must have finished, otherwise resumed could be false just because the
        // wait was not over.
        Assert.True(inner.IsFinished);
        Assert.False(resumed);
    }

    [Fact]
    public void ARoutineWaitingOnAnotherResumesWhenItEnds()
    {
        var engine = TestEngine.Create();
        var owner = new SceneObject(engine, "owner").AddComponent<Marker>();
        var resumed = false;
        var inner = owner.StartCoroutine(Wait(engine, 0.5f));
        owner.StartCoroutine(WaitFor(inner, () => resumed = true));

        engine.StepSeconds(1f);

        Assert.True(resumed);
    }

    private static IEnumerator Wait(GameEngine engine, float seconds)
    {
        // An iterator body starts on its first advance, so the end time counts from then, in game
        // time.
        var end = engine.Time.Time + seconds;
        while (engine.Time.Time < end) yield return null;
    }

    private static IEnumerator WaitFor(BrainBridge.Engine.Timing.Coroutine other, Action then)
    {
        yield return other;
        then();
    }

    private sealed class Marker : Behaviour
    {
    }
}
