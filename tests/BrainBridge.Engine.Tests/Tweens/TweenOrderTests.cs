/*
 * Checks how tweens share a frame: which one wins on a common property, when newly started ones
 * first run, and where they land. Tweens update in the order they were created, so a later write
 * replaces an earlier one. Values on the way are compared with a tolerance, but end values mostly
 * exactly, since a finished tween has to land on its target.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenOrderTests
{
    [Fact]
    public void TheLaterTweenOnAPropertyDecidesEachFrameAndBothComplete()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        var journal = new List<string>();
        var first = runner.TweenPosition(new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear)
            .OnComplete(() => journal.Add("first"));
        var second = runner.TweenPosition(new Vector3(0f, 8f, 0f), 2f).SetEase(Ease.Linear)
            .OnComplete(() => journal.Add("second"));

        engine.Step(0.25f);
        // The second read its start after the first moved to (1,0,0), then moved an eighth of the way on.
        AssertNear(new Vector3(0.875f, 1f, 0f), runner.Position);

        // At 1 s the second tween is halfway from (1,0,0) to (0,8,0). The first has just written
        // (4,0,0), but the second writes after it.
        engine.StepSeconds(0.75f, 0.25f);
        Assert.Equal(new[] { "first" }, journal);
        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
        AssertNear(new Vector3(0.5f, 4f, 0f), runner.Position);

        engine.StepSeconds(1f, 0.25f);
        Assert.Equal(new[] { "first", "second" }, journal);
        Assert.Equal(new Vector3(0f, 8f, 0f), runner.Position);
        Assert.True(second.IsComplete);
    }

    [Fact]
    public void ZeroLengthTweenCompletesOnItsNextUpdateAndTweensStartedInTheTweenPassWaitAFrame()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        engine.Tweens.To(() => box.Value, v => box.Value = v, 3f, 0f).OnComplete(() =>
        {
            box.Journal.Add("outer");
            // Started from a callback within the tween pass, this tween is left for the next frame
            // although it has no length. Were it run at once, the first step would already show 7
            // and "inner".
            engine.Tweens.To(() => box.Value, v => box.Value = v, 7f, 0f).OnComplete(box.Note("inner"));
        });
        Assert.Equal(0f, box.Value);

        engine.Step(0.01f);
        Assert.Equal(3f, box.Value);
        Assert.Equal(new[] { "outer" }, box.Journal);

        engine.Step(0.01f);
        Assert.Equal(7f, box.Value);
        Assert.Equal(new[] { "outer", "inner" }, box.Journal);
    }

    [Fact]
    public void SingleAxisTweensLeaveTheOtherAxesToOtherTweens()
    {
        var engine = TestEngine.Create();
        var runner = new SceneObject(engine, "runner").Transform;
        runner.TweenPosition(new Vector3(6f, 0f, 2f), 1f);
        // The whole-position tween also writes Y, so this one must come later to win there, and it
        // must keep the X and Z just written.
        runner.TweenPositionY(-2.5f, 1f).SetEase(Ease.Flash);

        engine.StepSeconds(1f, 0.25f);

        Assert.Equal(new Vector3(6f, -2.5f, 2f), runner.Position);
    }

    [Fact]
    public void APunchSwingsAwayAndSettlesExactlyWhereItStarted()
    {
        var engine = TestEngine.Create();
        var label = new SceneObject(engine, "label").Transform;
        label.LocalScale = new Vector3(2f);
        var peak = 0f;
        label.PunchScale(new Vector3(0.2f), 2f, 1).OnUpdate(() => peak = MathF.Max(peak, label.LocalScale.X));

        engine.StepSeconds(2f, 0.125f);

        // The full swing is 2 + 0.2 = 2.2. Frames of 0.125 s may miss the very top, hence the
        // lower bound of 2.1, and the upper bound leaves room for rounding.
        Assert.InRange(peak, 2.1f, 2.2001f);
        Assert.Equal(new Vector3(2f), label.LocalScale);
    }

    /// <summary>
    /// For values part-way through a tween, where float steps do not add up exactly.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
