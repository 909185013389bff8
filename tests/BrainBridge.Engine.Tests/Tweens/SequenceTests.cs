/*
 * Checks how a sequence places tweens, intervals and callbacks on one timeline and plays them as a
 * unit. Each test builds a sequence, steps the engine in quarter seconds, which floats hold
 * exactly, and compares box values and journal entries at chosen moments. Loops, rewinding and
 * appending to an ended sequence are covered as well.
 */
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void ATimelinePlaysAppendedAndJoinedTweensIntervalsAndCallbacksInPlace()
    {
        var engine = TestEngine.Create();
        var x = new Box();
        var y = new Box();
        var journal = x.Journal;
        var sequence = engine.Tweens.Sequence()
            .Append(engine.Tweens.To(() => x.Value, v => x.Value = v, 10f, 1f).SetEase(Ease.Linear)
                .OnComplete(x.Note("a")))
            .Join(engine.Tweens.To(() => y.Value, v => y.Value = v, 4f, 0.5f).SetEase(Ease.Linear)
                .OnComplete(x.Note("b")))
            .AppendInterval(0.5f)
            .AppendCallback(x.Note("callback"))
            .Append(engine.Tweens.To(() => x.Value, v => x.Value = v, 0f, 1f).SetEase(Ease.Linear)
                .OnComplete(x.Note("c")))
            .OnComplete(x.Note("sequence"));
        // The joined tween starts with the first and adds no length: 1 s of tween, 0.5 s of
        // interval and 1 s of tween make 2.5 s. The callback sits at 1.5 s.
        Assert.Equal(2.5f, sequence.Duration);

        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal((5f, 4f), (x.Value, y.Value));
        Assert.Equal(new[] { "b" }, journal);

        // Now at 1.25 s, inside the interval: x holds its end value and the callback is still
        // ahead.
        engine.StepSeconds(0.75f, 0.25f);
        Assert.Equal(10f, x.Value);
        Assert.Equal(new[] { "b", "a" }, journal);

        engine.Step(0.25f);
        Assert.Equal(new[] { "b", "a", "callback" }, journal);
        // At 2 s the last tween is halfway from 10 to 0. Its start was read when its turn came,
        // not when it was created at x = 0.
        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal(5f, x.Value, 4);

        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal(0f, x.Value);
        Assert.Equal(new[] { "b", "a", "callback", "c", "sequence" }, journal);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void ARestartingSequenceRewindsAndReplaysItsCallbacksEachRound()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        engine.Tweens.Sequence()
            .AppendCallback(box.Note("go"))
            .Append(engine.Tweens.To(() => box.Value, v => box.Value = v, 2f, 1f).SetEase(Ease.Linear))
            .SetLoops(2);

        // Half a second into round two the value is 1, halfway from 0 to 2. Without the rewind the
        // tween would start from 2 and stay there.
        engine.StepSeconds(1.5f, 0.25f);
        Assert.Equal(new[] { "go", "go" }, box.Journal);
        Assert.Equal(1f, box.Value, 4);
        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal(2f, box.Value);
    }

    [Fact]
    public void AYoyoSequenceEndsBackAtTheStart()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        var sequence = engine.Tweens.Sequence()
            .Append(engine.Tweens.To(() => box.Value, v => box.Value = v, 2f, 0.5f).SetEase(Ease.Linear))
            .Append(engine.Tweens.To(() => box.Value, v => box.Value = v, 6f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        // The first round takes 1 s, so 1.25 s is 0.25 s into the way back. That matches 0.75 s of
        // the forward run, halfway between 2 and 6.
        engine.StepSeconds(1.25f, 0.25f);
        Assert.Equal(4f, box.Value, 4);
        engine.StepSeconds(0.75f, 0.25f);
        Assert.Equal(0f, box.Value);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void ATweenOfferedToAnEndedSequenceRunsOnItsOwn()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        var empty = engine.Tweens.Sequence();
        // A sequence with nothing in it has no length and ends on its first step.
        engine.Step(0.25f);
        Assert.False(empty.IsActive);

        empty.Append(engine.Tweens.To(() => box.Value, v => box.Value = v, -2.5f, 0.5f));
        engine.StepSeconds(0.5f, 0.25f);

        Assert.Equal(-2.5f, box.Value);
    }
}
