/*
 * Lets one question run out and follows the number beside the bar, its badge colour and its ticks.
 */
using BrainBridge.Game.Tests.Quiz;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Presentation.Indicators;

public sealed class CountdownSecondsViewTests
{
    [Fact]
    public void The_seconds_count_down_beside_the_bar_and_only_the_last_three_tick()
    {
        var round = new QuizRound();
        var view = round.Game.Find<CountdownSecondsView>();
        round.Show(0);
        Assert.Equal("10", view.secondsTxt.Value);
        Assert.Equal(view.calmColor, view.badge.Color);

        // Seconds are rounded up: with 3.5 s left the view shows 4 and is still silent, and with
        // 2.5 s left it shows 3 and has ticked once.
        round.Game.StepSeconds(6.5f);
        Assert.Equal("4", view.secondsTxt.Value);
        Assert.Equal(0, view.TickCount);
        round.Game.StepSeconds(1f);
        Assert.Equal("3", view.secondsTxt.Value);
        Assert.Equal(1, view.TickCount);
        Assert.Equal(view.warningColor, view.badge.Color);
        Assert.Contains(SoundBank.Instance.CountdownTick.Name, round.Sounds);

        // Ticks fall on 3, 2 and 1. Reaching 0 adds none, so the total stays at three.
        round.Await("not received", 4f);
        Assert.Equal("0", view.secondsTxt.Value);
        Assert.Equal(3, view.TickCount);
    }
}
