/*
 * Checks the ad system used when the game runs with offline ads: videos are granted on the spot
 * and nothing covers the game. Each test opens a started game through the shared helper, registers
 * the recording listener where it needs one, makes a request and compares the recorded calls. No
 * time is stepped between request and check, so the answers have to arrive inside the call itself.
 */
using BrainBridge.Core;
using BrainBridge.Services;
using Framework.Security;

namespace BrainBridge.Game.Tests.Services.Ads;

public class DummyAdSystemTests
{
    private static (GameHarness Game, DummyAdSystem Ads, AdListenerLog Listener) Open(bool adsEnabled = true)
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var ads = (DummyAdSystem)game.Resolve<BaseAdSystem>();
        if (!adsEnabled)
        {
            // The preference call is static and takes no engine, so the harness's engine is made
            // current for this block only.
            using var _ = game.Engine.MakeCurrent();
            SafePlayerPrefs.SetInt(BaseAdSystem.AdEnableStatusKey, 0);
            // The game has already started with ads on, so the system is initialised again after
            // the flag is written.
            ads.Init();
        }
        return (game, ads, new AdListenerLog());
    }

    [Fact]
    public void Offline_ads_grant_every_rewarded_video_at_once_without_touching_time_or_sound()
    {
        var (game, ads, listener) = Open();
        ads.SetRewardedVideoCallbacks(listener);

        ads.ShowRewardedVideo(listener.IsLoaded, AdPlacements.ContinueButton);

        // The loaded answer comes last here, after the reward and the close, so a caller must be
        // ready to be paid before it hears that the video was there.
        Assert.Equal(new[] { "RewardedShown", "Finished 1 coins", "Closed True", "IsLoaded True" }, listener.Calls);
        Assert.True(ads.rewardVideoIsLoaded());
        Assert.Equal(("coins", 1d), ads.GetRewardParameters());
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.False(game.Find<SoundAudioSystem>().IsMuffle);
        Assert.True(game.Log.Contains("===DUMMYADS===: Проверка на загрузку рекламы результат: true"));
    }

    [Fact]
    public void Without_a_rewarded_listener_the_answer_is_still_yes_but_nothing_is_granted()
    {
        var (_, ads, listener) = Open();
        ads.ShowRewardedVideo(listener.IsLoaded, AdPlacements.FallDefence);
        Assert.Equal(new[] { "IsLoaded True" }, listener.Calls);
    }

    [Fact]
    public void An_offline_interstitial_answers_before_it_reports_itself_shown_and_closed()
    {
        var (_, ads, listener) = Open();
        // The win screen registers itself only when it hears that an interstitial is coming.
        ads.ShowInterstetial(loaded =>
        {
            // The listener registers inside the answer and still hears shown and closed. This
            // holds only because the system answers first and looks up its listener afterwards;
            // the other order would lose both callbacks.
            listener.IsLoaded(loaded);
            ads.SetInterstitialCallbacks(listener);
        }, AdPlacements.WinContinueButton);
        Assert.Equal(new[] { "IsLoaded True", "InterstitialShown", "InterstitialClosed" }, listener.Calls);
    }

    [Fact]
    public void With_ads_switched_off_interstitials_and_banners_are_refused_but_videos_still_pay()
    {
        var (game, ads, listener) = Open(adsEnabled: false);
        ads.SetInterstitialCallbacks(listener);
        ads.SetRewardedVideoCallbacks(listener);
        // The line count is taken before the refused requests, so the equality below proves that
        // they log nothing.
        var logged = game.Log.Lines.Count;

        ads.ShowInterstetial(listener.IsLoaded, AdPlacements.LoseScreen);
        ads.ShowBanner(AdPlacements.BannerMenu, AdPlacements.BannerBottom);
        Assert.Equal(new[] { "IsLoaded False" }, listener.Calls);
        Assert.Equal(logged, game.Log.Lines.Count);

        ads.HideBanner();
        Assert.True(game.Log.Contains("===DUMMYADS===: Скрыть баннер"));
        ads.ShowRewardedVideo(listener.IsLoaded, AdPlacements.X2Button);
        // The last entry is checked by itself because the answer follows the reward callbacks; the
        // list already holds the refusal from before.
        Assert.Equal("IsLoaded True", listener.Calls[^1]);
        Assert.Contains("Finished 1 coins", listener.Calls);
    }
}
