/*
 * Checks the reuse of tween objects: which tweens may be reused, that a reused one carries nothing
 * over, and that reuse keeps steady play free of allocations. A tween opts in through
 * SetRecyclable, and its object can serve a new tween once it has ended. Code that holds on longer
 * uses a handle, which must go dead at that point.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenRecycleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandleKeptPastTheEndCannotTouchTheTweenThatReusesItsObject(bool killed)
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var first = runner.TweenPositionX(1f, 0.5f).SetRecyclable();
        var firstHandle = first.Handle();
        if (killed) firstHandle.Kill();
        engine.StepSeconds(1f, 0.1f);
        Assert.False(firstHandle.IsActive);

        var second = runner.TweenPositionZ(4f, 1f).SetEase(Ease.Linear).SetRecyclable();
        // Both variables must be the same object, or the stale handle calls below would prove
        // nothing.
        Assert.Same(first, second);
        // If any of these three calls got through, the second tween would stop short of Z = 4.
        firstHandle.Kill();
        firstHandle.TimeScale = 0f;
        firstHandle.Pause();
        engine.StepSeconds(1f, 0.1f);

        Assert.Equal(4f, runner.Position.Z, 4);
        // In the killed case the first tween ended before any step, so X never moved.
        Assert.Equal(killed ? 0f : 1f, runner.Position.X);
    }

    [Fact]
    public void OnlyTweensMarkedRecyclableAndStandingAloneAreReused()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var kept = runner.TweenPositionY(1f, 0.1f);
        // Marked recyclable but owned by a sequence, so it must not be reused; the tween above
        // stands alone but is unmarked.
        var inSequence = runner.TweenPositionY(2f, 0.1f).SetRecyclable();
        engine.Tweens.Sequence().Append(inSequence);
        engine.StepSeconds(1f, 0.1f);

        var next = runner.TweenPositionY(3f, 0.1f);
        Assert.NotSame(kept, next);
        Assert.NotSame(inSequence, next);
        Assert.False(kept.IsActive);
        Assert.True(kept.IsComplete);
    }

    [Fact]
    public void ARecycledTweenStartsAsNewWithoutTheOldOptionsOrCallbacks()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var calls = 0;
        // At time scale 2 the 0.3 s delay and three 0.1 s loops take about 0.3 s, so the tween is
        // long over after 2 s.
        runner.TweenScale(2f, 0.1f).SetDelay(0.3f).SetLoops(3, LoopType.Yoyo).SetTimeScale(2f)
            .OnComplete(() => calls++).SetRecyclable();
        engine.StepSeconds(2f, 0.1f);
        Assert.Equal(1, calls);

        var again = runner.TweenScale(Vector3.One * 5f, 1f).SetRecyclable();
        Assert.Equal((0f, 1, 1f), (again.Delay, again.Loops, again.TimeScale));
        // Rounds up to 11 frames, one more than needed, so summing 0.1 s steps cannot leave the
        // tween just short of its end.
        engine.StepSeconds(1.05f, 0.1f);
        Assert.Equal(Vector3.One * 5f, runner.LocalScale);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RecycledMovesAndDelaysAllocateNothingOnceWarm()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var arrivals = 0;
        // Held in one variable, because creating the delegate anew in each round would itself
        // allocate.
        Action arrived = () => arrivals++;
        void Round()
        {
            runner.TweenPosition(new Vector3(arrivals, 0f, 1f), 0.2f).OnComplete(arrived).SetRecyclable();
            runner.PunchScale(Vector3.One, 0.2f).SetRecyclable();
            engine.Tweens.Delay(0.1f, arrived).SetRecyclable();
            engine.StepSeconds(0.3f, 0.05f);
        }
        // The first round creates the objects that later rounds reuse, so it runs before the
        // measurement. A round steps 0.3 s, longer than its tweens, so they have ended before the
        // next begins.
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each of the 21 rounds counts two arrivals, the move and the delay; the punch has no
        // callback.
        Assert.Equal(42, arrivals);
    }
}
