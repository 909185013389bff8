/*
 * Checks the frequency cap on interstitials, first by direct requests at chosen times and then
 * through a won race. The local ads game sets one gap both for the time since the start and for
 * the time between two ads. Its fill rate is left at 1, so a refusal here comes from the cap and
 * not from an empty network.
 */
using BrainBridge.Core;
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Services.Ads;

public class InterstitialCappingTests
{
    private const float Gap = 40f;

    [Fact]
    public void No_interstitial_comes_within_the_gap_of_the_start_or_of_the_last_one_and_a_capped_one_is_not_loaded()
    {
        using var ads = new LocalAdsGame(interstitialGap: Gap);
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        Assert.Equal("IsLoaded False", ads.Listener.Calls[^1]);
        Assert.Null(ads.Network.Showing);

        ads.Game.StepSeconds(Gap);
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        Assert.Equal("IsLoaded True", ads.Listener.Calls[^1]);
        ads.Game.StepSeconds(LocalAdsGame.CloseDelay + 0.1f);
        ads.Game.Click(ads.Network.Screen.CloseButton);
        Assert.True(ads.GameRestored);

        ads.Game.StepSeconds(LocalAdsGame.LoadSeconds + 0.1f);
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        Assert.Equal("IsLoaded False", ads.Listener.Calls[^1]);
        // Since the ad was shown, 2.1 s passed to its close and 0.6 s to the next load; this adds
        // 40 - 2 - 0.5 = 37.5 s, making 40.2 s. Since the close it is only about 38.1 s, so the
        // gap has to be counted from the showing.
        ads.Game.StepSeconds(Gap - LocalAdsGame.CloseDelay - LocalAdsGame.LoadSeconds);
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        Assert.Equal("IsLoaded True", ads.Listener.Calls[^1]);
    }

    [Fact]
    public void A_win_early_in_a_new_game_goes_on_to_the_next_level_without_an_interstitial()
    {
        // A gap of 600 s is far longer than this test plays, so the interstitial behind the next
        // button is refused and the level change must go on without it.
        using var ads = new LocalAdsGame(interstitialGap: 600f);
        var run = RaceRun.Attach(ads.Game).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var win = run.WinRace();
        ads.Game.StepSeconds(1f);
        var menu = ads.Game.Find<MenuView>();

        ads.Game.Click(win.nextBtn);
        ads.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the next level's menu");

        Assert.Null(ads.Network.Showing);
        Assert.DoesNotContain(ads.AdsShown, a => a.Contains("Interstitial"));
        Assert.Equal(2, ads.Game.Resolve<GameLevelController>().FakeCurrentLevel);
    }
}
