/*
 * Checks that tweens cope with trouble around them: a destroyed target, callbacks or setters that
 * throw, and long runs without garbage. The first two tests step a whole engine and look at its
 * error list, while the allocation test drives the tween update alone. In the failure cases the
 * affected tween ends and the others play on.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenSafetyTests
{
    [Theory]
    [InlineData("transform")]
    [InlineData("object")]
    [InlineData("component")]
    public void ATweenOnADestroyedTargetStopsSilentlyWithoutCompleting(string kind)
    {
        var engine = TestEngine.Create();
        var obj = new SceneObject(engine, "cell");
        var component = obj.AddComponent<Marker>();
        object target = kind switch
        {
            "transform" => obj.Transform,
            "object" => obj,
            _ => component,
        };
        var box = new Box();
        // The setter writes to the box, so SetTarget is the sole link between the tween and the
        // destroyed object.
        var tween = engine.Tweens.To(() => box.Value, v => box.Value = v, 1f, 1f).SetTarget(target)
            .OnComplete(box.Note("complete")).OnKill(box.Note("kill"));
        engine.Step(0.25f);

        // In the component case the scene object itself lives on, so the tween has to notice the
        // loss of the component alone.
        if (kind == "component") engine.Destroy(component);
        else engine.Destroy(obj);
        // Destruction waits for the end of the frame, so the tween still moves in this one.
        engine.Step(0.25f);
        var before = box.Value;
        engine.StepSeconds(1f, 0.25f);

        Assert.Equal(before, box.Value);
        // The kill callback fires once and the complete callback not at all, so code that waits
        // for completion is not run for a vanished target.
        Assert.Equal(new[] { "kill" }, box.Journal);
        Assert.False(tween.IsActive);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void ACallbackThatThrowsIsReportedAndTheOtherTweensGoOn()
    {
        var log = new MemoryLogSink();
        // Built without ThrowOnComponentError, unlike TestEngine's engine, so errors are collected
        // in Errors and the frame goes on.
        var engine = new GameEngine(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { log } });
        var box = new Box();
        engine.Tweens.To(() => 0f, _ => { }, 1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        var broken = engine.Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        engine.Tweens.To(() => box.Value, v => box.Value = v, 1f, 0.5f).OnComplete(box.Note("done"));

        engine.StepSeconds(1f, 0.25f);

        Assert.Equal(1f, box.Value);
        Assert.Equal(new[] { "done" }, box.Journal);
        Assert.False(broken.IsActive);
        // Both errors occur in the first 0.25 s frame, in creation order. Four frames run but
        // "setter" is listed once, because the broken tween was ended and not tried again.
        Assert.Equal(new[] { "boom", "setter" }, engine.Errors.Select(e => e.Message));
        Assert.True(log.Contains("tween callback failed"));
    }

    [Fact]
    public void RunningTweensDoNotAllocatePerFrame()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var box = new Box();
        // Durations of 50 and 100 s keep these tweens running throughout, as all the updates add
        // up to about 2.1 s.
        runner.TweenPosition(new Vector3(1000f), 100f);
        runner.TweenLocalRotation(new Vector3(0f, 180f, 0f), 100f).SetLoops(-1, LoopType.Yoyo);
        runner.PunchScale(new Vector3(0.5f), 100f);
        engine.Tweens.To(() => box.Value, v => box.Value = v, 1f, 100f).SetUpdate(true);
        engine.Tweens.Sequence()
            .Append(engine.Tweens.To(() => box.Value, v => box.Value = v, 3f, 50f))
            .Append(runner.TweenPositionY(4f, 50f));
        // Ten updates go first so that one-time work, such as reading start values, falls outside
        // the measurement. Calling Update directly also keeps the rest of the engine's frame out
        // of it.
        for (var i = 0; i < 10; i++) engine.Tweens.Update(0.01f, 0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) engine.Tweens.Update(0.01f, 0.01f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private sealed class Marker : Behaviour
    {
    }
}
