/*
 * Plays through what can follow a lost race: a revive by video, an offer that runs out, a restart,
 * a bought skip and an interstitial. Tests get to the first question, answer it wrong and wait for
 * the lose screen, then tap buttons or let game time pass and count the events the controllers
 * raise. Where the ads themselves matter, the race is attached to a LocalAdsGame instead of being
 * opened by RaceRun.
 */
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Game.Tests.Services.Ads;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Core;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Flow;

public class LoseOutcomeTests
{
    /// <summary>
    /// Two falls in one race: the video takes back the first, and the second has to count as a loss
    /// of its own, which brings the count to 2.
    /// </summary>
    [Fact]
    public void A_watched_continue_video_revives_the_hero_and_a_later_fall_is_a_loss_with_a_new_offer()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var loose = run.Game.Resolve<GameLooseController>();
        var revives = 0;
        loose.OnRevive += () => revives++;
        var losses = 0;
        loose.OnLoose += () => losses++;

        run.Answer(right: false);
        var screen = run.RunToLoseScreen();
        var offer = run.Game.Find<ResumeRewardView>();
        Assert.True(offer.visual.ActiveSelf);
        Assert.False(run.Game.Find<GameProgressView>().visual.ActiveSelf);

        run.Game.Click(offer.resumeBtn);
        // The screen and the lost flag have to be cleared by the time the click returns, while the
        // revive is looked for only after 0.35 s of game time.
        Assert.False(screen.looseStateVisual.ActiveSelf);
        Assert.False(loose.isLoose);
        run.Game.StepSeconds(0.35f);
        Assert.Equal(1, revives);
        Assert.False(run.Hero.onFall);
        Assert.True(run.Game.Find<GameProgressView>().visual.ActiveSelf);

        // Past the failed question, on the next one: a wrong answer there is a loss again.
        run.Answer(right: false);
        run.RunToLoseScreen();
        Assert.Equal(2, losses);
        Assert.True(offer.visual.ActiveSelf);
        // Neither the revive nor the second loss moves the player to another level.
        Assert.Equal(1, run.Game.Resolve<GameLevelController>().FakeCurrentLevel);
    }

    [Fact]
    public void A_second_fall_report_while_the_level_is_lost_is_ignored()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var loose = run.Game.Resolve<GameLooseController>();
        var losses = 0;
        loose.OnLoose += () => losses++;
        run.Answer(right: false);
        run.RunToLoseScreen();
        // Called directly, as a second report of the fall would, while the level is already lost.
        // OnLoose must not be raised again.
        loose.LooseGame();
        Assert.Equal(1, losses);
    }

    [Fact]
    public void An_offer_that_runs_out_while_a_video_is_ready_restarts_the_level()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var restarts = 0;
        var levels = run.Game.Resolve<GameLevelController>();
        levels.OnLevelRestarted += () => restarts++;
        run.Answer(right: false);
        var screen = run.RunToLoseScreen();
        var offer = run.Game.Resolve<ResumeRewardController>();

        // The offer's bar pauses while a video is asked for: here the video answers at once, so check the clock.
        run.Game.StepSeconds(offer.defResumeWaitTime - 0.5f);
        Assert.Equal(0, restarts);
        // The first step ends half a second before the offer does and this one half a second
        // after, so the restart is pinned to that second.
        run.Game.StepSeconds(1f);

        Assert.Equal(1, restarts);
        Assert.False(screen.looseStateVisual.ActiveSelf);
        Assert.True(run.Game.Log.Contains(GameLooseController.RestartLogLine));
        var menu = run.Game.Find<MenuView>();
        run.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the restarted level's menu");
        // A restart keeps the level number; only the race begins anew.
        Assert.Equal(1, levels.FakeCurrentLevel);
    }

    [Fact]
    public void The_restart_button_plays_the_level_again_and_losing_it_twice_offers_the_skip()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var menu = run.Game.Find<MenuView>();
        var skip = run.Game.Find<SkipOfferPresenter>().skipBtn;
        // The skip button has to be hidden at the first loss and shown at the second. The loop
        // breaks before a second restart, so the level is replayed once.
        for (var loss = 1; loss <= 2; loss++)
        {
            run.Answer(right: false);
            var screen = run.RunToLoseScreen();
            Assert.Equal(loss >= 2, skip.SceneObject.ActiveSelf);
            if (loss == 2) break;
            run.Game.Click(screen.restartBtn);
            run.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the restarted level's menu");
            // Gives the loading curtain time to fade, since it takes taps until then and the play
            // button would not get the click.
            run.Game.StepSeconds(1.2f);
            run.UseQuestions(RaceRun.SampleQuestions());
            run.Game.Click(menu.playBtn);
            Assert.False(menu.visual.ActiveSelf);
            run.Game.RunUntil(() => run.QuestionShown, 20f, "the replayed level's first question");
        }
        // The first attempt plus two losses makes 3, although the third race is not started.
        Assert.Equal(3, run.Game.Resolve<LevelAttemptCounter>().attempt);
    }

    [Fact]
    public void An_offer_that_runs_out_with_no_video_ready_leaves_the_lose_screen_with_its_restart_button()
    {
        // A fill rate of 0 leaves no video to show. That is the difference from the offer that
        // restarts the level by itself when it runs out.
        using var ads = new LocalAdsGame(fillRate: 0f);
        var run = RaceRun.Attach(ads.Game).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var levels = run.Game.Resolve<GameLevelController>();
        var restarts = 0;
        levels.OnLevelRestarted += () => restarts++;
        run.Answer(right: false);
        var screen = run.RunToLoseScreen();
        var offer = run.Game.Find<ResumeRewardView>();

        // A tap on the offer with no video ready says so, and the offer's time runs on.
        run.Game.Click(offer.resumeBtn);
        var notice = run.Game.Find<RewardVideoLoadingPopup>();
        Assert.True(notice.visual.ActiveSelf);
        run.Game.PressKey(BrainBridge.Engine.Input.Key.Enter);
        Assert.False(notice.visual.ActiveSelf);
        // The whole waiting time is stepped from here, so the offer is over no matter how much of
        // it passed under the notice.
        run.Game.StepSeconds(run.Game.Resolve<ResumeRewardController>().defResumeWaitTime + 0.5f);

        Assert.Equal(0, restarts);
        Assert.True(screen.looseStateVisual.ActiveSelf);
        Assert.False(offer.visual.ActiveSelf);
        // Only this tap restarts the level; the count was still 0 after the offer had ended.
        run.Game.Click(screen.restartBtn);
        Assert.Equal(1, restarts);
    }

    [Fact]
    public void A_bought_skip_ends_the_lose_flow_and_nothing_of_it_restarts_the_next_level()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var menu = run.Game.Find<MenuView>();
        var levels = run.Game.Resolve<GameLevelController>();
        run.Answer(right: false);
        // The first loss is needed because the skip is offered from the second one on.
        run.Game.Click(run.RunToLoseScreen().restartBtn);
        run.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the restarted level's menu");
        run.Game.StepSeconds(1.2f);
        run.UseQuestions(RaceRun.SampleQuestions());
        run.Game.Click(menu.playBtn);
        run.Game.RunUntil(() => run.QuestionShown, 20f, "the replayed level's first question");
        run.Answer(right: false);
        var screen = run.RunToLoseScreen();
        // Subscribed only now, as is the analytics recorder below, so the restart made earlier in
        // this test is not counted.
        var restarts = 0;
        levels.OnLevelRestarted += () => restarts++;
        var analytics = new BrainBridge.Game.Tests.Quiz.AnalyticsRecorder();
        run.Game.Resolve<StatisticSystemController>().AddStatisticSystem(analytics);

        run.Game.Click(run.Game.Find<SkipOfferPresenter>().skipBtn);
        run.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the next level's menu");
        // Runs well past the offer's full time: a timer left over from the lose screen would go
        // off in this span and show up as a restart.
        run.Game.StepSeconds(run.Game.Resolve<ResumeRewardController>().defResumeWaitTime + 2f);

        Assert.False(screen.looseStateVisual.ActiveSelf);
        Assert.False(run.Game.Find<ResumeRewardView>().visual.ActiveSelf);
        Assert.False(run.Game.Resolve<GameLooseController>().isLoose);
        Assert.Equal(0, restarts);
        // A skip must not be reported as a tap on the restart button either, so the values of each
        // click event are searched for that name.
        Assert.DoesNotContain(analytics.Named("Button_Click"), p => p.ContainsValue(AnalyticsNames.Restart));
        Assert.True(menu.visual.ActiveSelf);
        // The skip moves on by one, from level 1 to level 2.
        Assert.Equal(2, levels.FakeCurrentLevel);
    }

    [Fact]
    public void When_the_offer_runs_out_the_interstitial_under_the_finger_takes_no_tap_at_first_and_no_click_is_reported()
    {
        using var ads = new LocalAdsGame();
        var run = RaceRun.Attach(ads.Game).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        run.Answer(right: false);
        run.RunToLoseScreen();
        var screen = ads.Network.Screen;
        // Nothing is tapped on the lose screen; the offer running out is what brings up the ad.
        run.Game.RunUntil(() => ads.Network.Showing is not null, 15f, "the interstitial after the offer");

        // The player meant the offer's button, which was where the ad's button is now.
        run.Game.Click(screen.ActionButton);
        Assert.DoesNotContain("Type/Placement/State=Interstitial/LoseScreen/Clicked", ads.AdsShown);
        // The offer was ended by the clock and not by a tap, so no click on the restart button may
        // be reported.
        Assert.DoesNotContain(ads.Analytics.Named("Button_Click"), p => p.ContainsValue(AnalyticsNames.Restart));

        // The same tap is made twice, inside the guard time and after it. Only the second may
        // count as a click on the ad, which shows that the guard ends.
        run.Game.StepSeconds(BrainBridge.Sdk.Ads.LocalAdNetwork.TapGuardSeconds);
        run.Game.Click(screen.ActionButton);
        Assert.Contains("Type/Placement/State=Interstitial/LoseScreen/Clicked", ads.AdsShown);
    }
}
