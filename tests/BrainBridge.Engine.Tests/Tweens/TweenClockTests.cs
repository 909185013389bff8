/*
 * Checks which clock drives a tween and how time scales stretch it. The engine's time scale
 * affects tweens on game time, SetUpdate(true) moves one to real time, and a tween's own TimeScale
 * multiplies its progress.
 */
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.Tests.Tweens;

public class TweenClockTests
{
    [Fact]
    public void GameTimeTweensHoldAtTimeScaleZeroWhileRealTimeOnesGoOn()
    {
        var engine = TestEngine.Create();
        var game = new Box();
        var real = new Box();
        var delayFired = false;
        engine.Tweens.To(() => game.Value, v => game.Value = v, 1f, 1f).SetEase(Ease.Linear);
        engine.Tweens.To(() => real.Value, v => real.Value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // Even a zero delay needs game time to move, so it stays pending while the scale is 0.
        engine.Tweens.Delay(0f, () => delayFired = true);
        engine.Time.TimeScale = 0f;

        engine.StepSeconds(0.5f, 0.25f);
        Assert.Equal(0f, game.Value);
        Assert.False(delayFired);
        Assert.Equal(0.5f, real.Value, 4);

        engine.Time.TimeScale = 1f;
        engine.Step(0.25f);
        Assert.Equal(0.25f, game.Value, 4);
        Assert.True(delayFired);
    }

    [Fact]
    public void ChangingATweensTimeScaleStretchesWhatIsLeft()
    {
        var engine = TestEngine.Create();
        var fired = false;
        var delay = engine.Tweens.Delay(1f, () => fired = true);
        engine.StepSeconds(0.5f, 0.25f);

        // Half of the 1 s is done. At half speed the next 0.75 s add 0.375, giving 0.875, and one
        // more quarter second adds the missing 0.125.
        delay.TimeScale *= 0.5f;
        engine.StepSeconds(0.75f, 0.25f);
        Assert.False(fired);
        Assert.Equal(0.875f, delay.Elapsed, 4);
        engine.Step(0.25f);
        Assert.True(fired);
    }

    [Fact]
    public void TimeScaleMultipliesTheDelayAndTheStartValueIsReadWhenTheDelayEnds()
    {
        var engine = TestEngine.Create();
        var box = new Box();
        engine.Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear)
            .SetDelay(1f).SetTimeScale(2f);
        engine.Step(0.25f);
        Assert.Equal(0f, box.Value);

        // At scale 2 the 1 s delay lasts two frames. The value written here becomes the start as
        // the delay ends, so the next frame gives 6 + (10 - 6) * 0.5 = 8.
        box.Value = 6f;
        engine.Step(0.25f);
        Assert.Equal(6f, box.Value);
        engine.Step(0.25f);
        Assert.Equal(8f, box.Value, 4);
        engine.Step(0.25f);
        Assert.Equal(10f, box.Value);
    }
}
