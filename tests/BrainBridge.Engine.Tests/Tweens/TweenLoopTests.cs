/*
 * Checks what a tween does after its first round, for each loop type and for an endless loop.
 * Linear easing and quarter-second steps make the mid-round values easy to work out.
 */
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenLoopTests
{
    [Theory]
    [InlineData(LoopType.Yoyo, 5f, 0f)]
    [InlineData(LoopType.Restart, 5f, 10f)]
    [InlineData(LoopType.Incremental, 15f, 20f)]
    public void TwoLoopsGoOnByTheirLoopType(LoopType type, float atOneAndAHalf, float atEnd)
    {
        var engine = TestEngine.Create();
        var box = new Box();
        var tween = engine.Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear)
            .SetLoops(2, type).OnComplete(box.Note("done"));

        // This is halfway through round two: Yoyo goes from 10 back to 0, Restart from 0 to 10
        // again, and Incremental from 10 on to 20. The empty journal shows that completion waits
        // for the last round.
        engine.StepSeconds(1.5f, 0.25f);
        Assert.Equal(atOneAndAHalf, box.Value, 4);
        Assert.Empty(box.Journal);

        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal(atEnd, box.Value);
        Assert.Equal(new[] { "done" }, box.Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AnEndlessYoyoKeepsSwingingUntilKilled()
    {
        var engine = TestEngine.Create();
        var box = new Box { Value = 1f };
        var pulse = engine.Tweens.To(() => box.Value, v => box.Value = v, 0.7f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            engine.StepSeconds(0.5f, 0.25f);
            seen.Add(box.Value);
        }

        // Samples fall at the ends of the 0.5 s legs, so the ease does not matter, and exact
        // equality rules out drift from round to round.
        Assert.Equal(new[] { 0.7f, 1f, 0.7f, 1f, 0.7f, 1f }, seen);
        Assert.True(pulse.IsPlaying);
        pulse.Kill();
        Assert.False(pulse.IsActive);
    }
}
