/*
 * Tests the question countdown: its bar, the offer to freeze it for a video, and the freeze
 * itself. Each test shows a question through QuizRound and steps the game clock, reading the timer
 * directly. A freeze lasts for the current question, and showing the next one starts a fresh
 * countdown.
 */
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Quiz;

public sealed class QuizTimerTests
{
    private const float Frame = GameHarness.FrameTime;

    [Fact]
    public void The_freeze_offer_appears_once_three_of_ten_seconds_have_passed_and_the_bar_runs_down()
    {
        var round = new QuizRound();
        var bar = (FillBarValueView)round.Timer.baseFloatValueView;
        round.Show(0);
        Assert.False(round.FreezeOffered);
        Assert.Equal(1f, bar.Value, 2);

        round.Game.RunUntil(() => round.FreezeOffered, 5f, "the freeze offer");

        Assert.InRange(round.Timer.currentTime, 3f, 3f + 2 * Frame);
        // Three of the ten seconds are gone, so 0.7 of the bar remains; two more seconds bring it
        // to 0.5.
        Assert.Equal(0.7f, bar.Value, 2);
        Assert.True(round.Timer.rewardBtnIsShown);
        round.Game.StepSeconds(2f);
        Assert.True(round.FreezeOffered);
        Assert.Equal(0.5f, bar.Value, 2);
        Assert.NotEqual(bar.fullColor, bar.fillImage.Color);
    }

    [Fact]
    public void A_freeze_bought_with_a_video_holds_the_countdown_until_the_hero_answers()
    {
        var round = new QuizRound();
        round.Show(0);
        round.Game.RunUntil(() => round.FreezeOffered, 5f, "the freeze offer");

        round.Game.Click(round.Timer.frozeForReward);

        Assert.False(round.Timer.TimerIsWorks());
        Assert.False(round.FreezeOffered);
        Assert.True(round.Timer.frozenState.ActiveSelf);
        Assert.Contains(SoundBank.Instance.FreezeTimer.Name, round.Sounds);
        var click = Assert.Single(round.Analytics.Named("Button_Click"));
        Assert.Equal(("FreezeTimer", "GamePlay"), (click["ButtonName"], click["Screen"]));

        // Twelve seconds exceed the question's ten-second limit, so a countdown that still ran
        // would have raised a time-out.
        round.Game.StepSeconds(12f);
        Assert.Empty(round.Events);
        Assert.True(round.PanelShown);
        round.Tap(1);
        round.Await("correct", 3f);
        Assert.Equal(new[] { "received", "correct" }, round.Events.Select(e => e.Name));

        round.Show(1);
        // Showing the next question clears the freeze and refills the bar.
        Assert.False(round.Timer.frozenState.ActiveSelf);
        Assert.True(round.Timer.TimerIsWorks());
        Assert.True(((FillBarValueView)round.Timer.baseFloatValueView).Value > 0.99f);
    }

    [Fact]
    public void The_freeze_spell_stops_a_running_countdown_and_each_start_is_announced_before_the_panel_shows()
    {
        var round = new QuizRound();
        var panelAtStart = new List<bool>();
        // Captures the panel's visibility at the moment of the announcement; a single false shows
        // that the timer started once, before the panel appeared.
        round.Timer.TimerStartAction += () => panelAtStart.Add(round.PanelShown);
        round.Show(2);
        round.Timer.FreezeTimer();

        // Twice the short question's 1.5-second limit, so silence proves that the countdown
        // stopped.
        round.Game.StepSeconds(3f);

        Assert.Equal(new[] { false }, panelAtStart);
        Assert.Empty(round.Events);
        Assert.True(round.Timer.frozenState.ActiveSelf);
    }
}
