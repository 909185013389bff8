/*
 * Checks the ways to end tweens early: through the tween itself, by target, and from inside a
 * callback while tweens are being updated. Each test then steps on to show that killed tweens stay
 * still and unrelated ones finish. Journals record which callbacks fired and in what order.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 5f, new[] { "kill" })]
    [InlineData(true, 10f, new[] { "complete", "kill" })]
    public void KillStopsWhereItIsAndKillWithCompleteJumpsToTheEnd(bool complete, float value, string[] journal)
    {
        var engine = TestEngine.Create();
        var box = new Box();
        var tween = engine.Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(box.Note("complete")).OnKill(box.Note("kill"));
        engine.StepSeconds(0.5f, 0.25f);

        // The linear tween is at 5 here. A plain kill leaves it there and fires only the kill
        // callback; with complete set it jumps to 10 and fires complete before kill.
        tween.Kill(complete);
        engine.StepSeconds(1f, 0.25f);

        Assert.Equal(value, box.Value);
        Assert.Equal(journal, box.Journal);
        Assert.False(tween.IsActive);
        Assert.Equal(complete, tween.IsComplete);
    }

    [Fact]
    public void KillByTargetStopsEveryTweenOnItInsideSequencesTooAndNoOther()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var other = new SceneObject(engine, "other").Transform;
        var move = runner.TweenPosition(System.Numerics.Vector3.One, 1f);
        var turn = runner.TweenRotation(new System.Numerics.Vector3(0f, 90f, 0f), 1f);
        var fall = runner.TweenPositionY(-2.5f, 1f);
        // The fall tween is now a child of the sequence, so a kill by target has to look inside
        // sequences to find it.
        var sequence = engine.Tweens.Sequence().Append(fall);
        var bystander = other.TweenScale(2f, 1f);
        engine.Step(0.25f);
        Assert.True(engine.Tweens.IsTweening(runner));

        // The static Kill works on the current engine, hence MakeCurrent. The name is written in
        // full because plain Tweens would mean this test's own namespace. The count of 3 is move,
        // turn and fall.
        using (engine.MakeCurrent()) Assert.Equal(3, BrainBridge.Engine.Tweens.Tweens.Kill(runner));

        Assert.False(engine.Tweens.IsTweening(runner));
        Assert.False(move.IsActive || turn.IsActive || fall.IsActive);
        // Losing its child does not end the sequence.
        Assert.True(sequence.IsActive);
        Assert.True(bystander.IsActive);
        engine.StepSeconds(1f, 0.25f);
        Assert.True(bystander.IsComplete);
    }

    [Fact]
    public void KillingTweensFromInsideCallbacksIsSafe()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        Tween? victim = null;
        Tween? self = null;
        // This tween is created first and so updates first: it kills victim before victim has
        // moved, which is why the box stays at 0. The variables are declared beforehand so that
        // the lambda can refer to tweens not yet created.
        self = engine.Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() =>
        {
            victim!.Kill();
            self!.Kill();
            engine.Tweens.Kill(box);
        });
        victim = engine.Tweens.To(() => box.Value, v => box.Value = v, 1f, 1f).OnComplete(box.Note("victim"));
        var survivor = engine.Tweens.To(() => 0f, _ => { }, 1f, 0.5f).OnComplete(box.Note("survivor"));

        engine.StepSeconds(1f, 0.25f);

        Assert.Equal(new[] { "survivor" }, box.Journal);
        Assert.Equal(0f, box.Value);
        Assert.False(self.IsActive || victim.IsActive || survivor.IsActive);
        Assert.Equal(0, engine.Tweens.ActiveCount);
    }
}
