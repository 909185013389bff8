/*
 * Checks the easing functions both directly, through EaseCurves.Evaluate, and through tweens on a
 * stepped engine. The direct checks pin end points, continuity near the ends and a few known
 * values; the tween checks pin the landing value and the default ease.
 */
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class EaseCurveTests
{
    /// <summary>
    /// Built from the enum, so a newly added ease is covered without touching the test.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroEndsAtOneAndJoinsItsEndsSmoothly(Ease ease)
    {
        Assert.Equal(0f, EaseCurves.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1f));
        Assert.InRange(EaseCurves.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        Assert.InRange(EaseCurves.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);

        var engine = TestEngine.Create();
        // Interpolating from such an uneven start can round, so the exact comparison below
        // requires the tween to land on 0.7 itself.
        var box = new Box { Value = 123.456f };
        engine.Tweens.To(() => box.Value, v => box.Value = v, 0.7f, 0.5f).SetEase(ease);
        engine.StepSeconds(0.5f, 0.125f);
        Assert.Equal(0.7f, box.Value);
    }

    /// <summary>
    /// For example, InOutCubic at 0.25 is 4 * 0.25^3 = 0.0625, and OutQuad at 0.5 is 1 - 0.5^2 =
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void CurvesHaveTheirKnownShape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseCurves.Evaluate(ease, t), 4);

    [Fact]
    public void TheDefaultEaseIsOutQuadAndBackEasesUseTheOvershoot()
    {
        var engine = TestEngine.Create();
        Assert.Equal(Ease.OutQuad, engine.Tweens.To(() => 0f, _ => { }, 1f, 1f).Ease);
        Assert.True(EaseCurves.Evaluate(Ease.InBack, 0.2f, 3f) < EaseCurves.Evaluate(Ease.InBack, 0.2f, 1f));
        Assert.True(EaseCurves.Evaluate(Ease.OutBack, 0.7f) > 1f);
    }
}
