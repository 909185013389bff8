/*
 * Checks the mediation ad system on top of the local ad network: what callers hear, what analytics
 * records, and when game time and sound are held and given back. Each test starts from a game
 * whose menu is up and whose first loads are done, requests an ad, moves time past or short of a
 * threshold, and taps the ad screen. The recording listener shows the order of answers and
 * callbacks, while the game's covered and restored states show the effect on the player. Time must
 * be stepped for closing, rewards and reloads, because these wait on the network's timers.
 */
using BrainBridge.Core;
using BrainBridge.Presentation;
using BrainBridge.Sdk.Ads;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Ads;

public class MediationAdSystemTests
{
    [Fact]
    public void An_interstitial_covers_the_game_until_its_close_button_is_tapped_after_the_wait()
    {
        using var ads = new LocalAdsGame();
        ads.Ads.SetInterstitialCallbacks(ads.Listener);
        var backdropTaps = 0;
        // A second handler on a menu button counts the taps that get through the ad to the screen
        // behind it.
        ads.Game.Find<MenuView>().settingsBtn.OnClick += () => backdropTaps++;

        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);

        Assert.Equal(new[] { "IsLoaded True" }, ads.Listener.Calls);
        Assert.True(ads.GameCovered);
        ads.Game.Step();
        // One frame after showing, the close button is still hidden, as the 2 s wait has barely
        // begun.
        Assert.False(ads.Network.Screen.CloseButton.SceneObject.ActiveInHierarchy);
        ads.Game.Click(ads.Game.Find<MenuView>().settingsBtn);
        Assert.Equal(0, backdropTaps);

        ads.Game.StepSeconds(LocalAdsGame.CloseDelay);
        Assert.True(ads.Network.Screen.CloseButton.SceneObject.ActiveInHierarchy);
        Assert.True(ads.GameCovered);
        ads.Game.Click(ads.Network.Screen.CloseButton);

        // Unlike the offline system, no shown callback reaches the listener here; it hears the
        // answer and then the close.
        Assert.Equal(new[] { "IsLoaded True", "InterstitialClosed" }, ads.Listener.Calls);
        Assert.True(ads.GameRestored);
        Assert.Equal(new[] { "Type/Placement/State=Interstitial/WinContinueButton/Finish" }, ads.AdsShown);
        // The next interstitial is asked for as soon as this one closes.
        ads.Game.StepSeconds(LocalAdsGame.LoadSeconds + 0.1f);
        Assert.True(ads.Network.IsInterstitialReady());
    }

    [Fact]
    public void A_click_on_an_interstitial_is_reported_once_and_ads_switched_off_answer_false_without_a_word()
    {
        using var ads = new LocalAdsGame();
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        // The ad's buttons are tapped only after the network's tap guard time has passed, so that
        // the tap counts.
        ads.Game.StepSeconds(LocalAdNetwork.TapGuardSeconds);
        ads.Game.Click(ads.Network.Screen.ActionButton);
        // A second tap on another part of the same ad adds no second "Clicked" entry to the list
        // below.
        ads.Game.Click(ads.Network.Screen.HeroButton);
        ads.Game.StepSeconds(LocalAdsGame.CloseDelay);
        ads.Game.Click(ads.Network.Screen.CloseButton);
        Assert.Equal(new[]
        {
            "Type/Placement/State=Interstitial/LoseScreen/Clicked",
            "Type/Placement/State=Interstitial/LoseScreen/Finish",
        }, ads.AdsShown);

        ads.Ads.DisableAds();
        // The wait lets a following load come back, so the refusal below is due to the switch and
        // not to an empty slot.
        ads.Game.StepSeconds(LocalAdsGame.LoadSeconds + 0.1f);
        var logged = ads.Game.Log.Lines.Count;
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.LoseScreen);
        Assert.Equal("IsLoaded False", ads.Listener.Calls[^1]);
        Assert.Equal(logged, ads.Game.Log.Lines.Count);
        Assert.True(ads.GameRestored);
        Assert.False(ads.Network.IsBannerShown);
    }

    [Fact]
    public void Without_a_fill_neither_kind_of_ad_is_shown_and_the_player_is_told_the_video_is_not_ready()
    {
        // With a fill rate of 0 the network is reachable but has nothing to offer, which leads to
        // the loading popup instead of the no connection window.
        using var ads = new LocalAdsGame(fillRate: 0f);
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);

        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);
        Assert.False(ads.Ads.rewardVideoIsLoaded());
        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.ContinueButton);

        // Both refusals are answers only: no closed or finished callback follows an ad that never
        // opened.
        Assert.Equal(new[] { "IsLoaded False", "IsLoaded False" }, ads.Listener.Calls);
        Assert.True(ads.Game.Find<RewardVideoLoadingPopup>().visual.ActiveSelf);
        Assert.False(ads.Game.Find<NoConnectionWindow>().visual.ActiveSelf);
        Assert.True(ads.GameRestored);
        Assert.Null(ads.Network.Showing);
        Assert.Empty(ads.AdsShown);
        Assert.False(ads.Network.IsBannerShown);
    }

    [Fact]
    public void Offline_no_ad_shows_and_a_rewarded_request_opens_the_no_connection_window_until_closed()
    {
        // This game is offline from the start, so the refusal comes from the missing connection,
        // and the rewarded request opens the connection window.
        using var ads = new LocalAdsGame(offline: true);
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);

        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);
        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.FallDefence);

        Assert.Equal(new[] { "IsLoaded False", "IsLoaded False" }, ads.Listener.Calls);
        Assert.False(ads.Network.IsBannerShown);
        var window = ads.Game.Find<NoConnectionWindow>();
        Assert.True(window.visual.ActiveSelf);
        Assert.True(ads.Game.Log.Contains("Error. Check internet connection!"));
        Assert.True(ads.GameRestored);
        ads.Game.Click(window.closeBtn);
        Assert.False(window.visual.ActiveSelf);
    }

    [Fact]
    public void An_interstitial_that_cannot_show_over_a_rewarded_video_leaves_the_video_covering_the_game()
    {
        using var ads = new LocalAdsGame();
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);
        ads.Ads.SetInterstitialCallbacks(ads.Listener);
        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.TimeFreezer);
        // The interstitial is loaded although a video is on screen. This is what makes the next
        // request answer true and then fail to show.
        Assert.True(ads.Network.IsInterstitialReady());

        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);

        // The interstitial's caller hears it ended; the video is still on screen, so time and sound stay held.
        Assert.Equal(new[] { "IsLoaded True", "IsLoaded True", "InterstitialClosed" }, ads.Listener.Calls);
        Assert.True(ads.GameCovered);
        ads.Game.StepSeconds(1f);
        Assert.True(ads.GameCovered);
        // The video is closed after about 1 s of its 3 s. Only this tap ends the hold on the game;
        // the failed interstitial must not release it.
        ads.Game.Click(ads.Network.Screen.CloseButton);
        Assert.True(ads.GameRestored);
    }

    /// <summary>
    /// Watched: 3.1 s pass, the action button is tapped, and Finished comes before Closed True.
    /// Skipped: 1 s passes, the close button is tapped, and only Closed False comes. The amount is
    /// 0 even for a full view, so the reward is told by the callback and not by its number.
    /// </summary>
    [Theory]
    [InlineData(true, "Finished 0 MediationAdSystem|Closed True", "Finish")]
    [InlineData(false, "Closed False", "Skipped")]
    public void A_rewarded_video_pays_only_when_watched_to_the_end(bool watched, string callbacks, string state)
    {
        using var ads = new LocalAdsGame();
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);
        Assert.True(ads.Ads.rewardVideoIsLoaded());

        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.TimeFreezer);
        Assert.Equal(new[] { "IsLoaded True" }, ads.Listener.Calls);
        Assert.True(ads.GameCovered);
        ads.Game.StepSeconds(watched ? LocalAdsGame.VideoSeconds + 0.1f : 1f);
        Assert.True(ads.GameCovered);
        // The action button appears only after the full 3 s, while the close button already works
        // at 1 s and gives up the reward.
        Assert.Equal(watched, ads.Network.Screen.ActionButton.SceneObject.ActiveInHierarchy);
        ads.Game.Click(watched ? ads.Network.Screen.ActionButton : ads.Network.Screen.CloseButton);

        Assert.Equal(new[] { "IsLoaded True" }.Concat(callbacks.Split('|')), ads.Listener.Calls);
        Assert.Equal(new[] { $"Type/Placement/State=Rewarded/TimeFreezer/{state}" }, ads.AdsShown);
        Assert.True(ads.GameRestored);
        Assert.False(ads.Network.Screen.Root.ActiveSelf);
        // The network loads the next video by itself.
        Assert.False(ads.Ads.rewardVideoIsLoaded());
        // The slot is empty right after the close; 0.6 s covers the 0.5 s load.
        ads.Game.StepSeconds(LocalAdsGame.LoadSeconds + 0.1f);
        Assert.True(ads.Ads.rewardVideoIsLoaded());
    }

    [Fact]
    public void A_player_who_muted_the_sound_stays_muted_after_an_ad_and_only_the_last_caller_hears_it()
    {
        using var ads = new LocalAdsGame();
        // The player's own mute is set before the ad, so that the test can tell it apart from the
        // ad's muffling.
        ads.Game.Find<SoundSwitchButton>().Disable();
        ads.Game.Find<MusicSwitchButton>().Disable();
        var first = new AdListenerLog();
        ads.Ads.SetRewardedVideoCallbacks(first);
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);

        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.SpellUnlocker);
        Assert.Equal(0f, ads.TimeScale);
        // Sound the player has muted is not muffled by the ad, so the shared covered check, which
        // asks for muffling, would fail here; only the time scale is tested.
        Assert.False(ads.Sound.IsMuffle);
        ads.Game.StepSeconds(LocalAdsGame.VideoSeconds + 0.1f);
        // After the full 3 s the close button pays as well: Finished still comes before Closed
        // True.
        ads.Game.Click(ads.Network.Screen.CloseButton);

        // Setting a listener replaces the one before it, so the first caller hears nothing at all.
        Assert.Empty(first.Calls);
        Assert.Equal(new[] { "IsLoaded True", "Finished 0 MediationAdSystem", "Closed True" }, ads.Listener.Calls);
        Assert.Equal(1f, ads.TimeScale);
        Assert.True(ads.Sound.isMuted);
        Assert.True(ads.Music.isMuted);
    }

    [Fact]
    public void The_menu_banner_appears_at_the_bottom_once_loaded_and_goes_with_its_hide()
    {
        using var ads = new LocalAdsGame();
        Assert.True(ads.Network.IsBannerShown);
        Assert.Equal(AdPlacements.BannerMenu, ads.Network.BannerPlacement);
        var strip = ads.Network.Banner.Strip.GetCanvasRect();
        var canvas = ads.Network.Banner.Root.Transform.Parent!.SceneObject.GetComponent<Engine.UI.Canvas>()!;
        // Canvas coordinates grow downwards, so the strip touches the bottom when its top plus its
        // height equals the canvas height.
        Assert.Equal(canvas.Size.Y, strip.Y + strip.Height, 1);

        ads.Ads.HideBanner();
        Assert.False(ads.Network.IsBannerShown);
        ads.Game.StepSeconds(LocalAdsGame.LoadSeconds + 0.1f);
        // A load's worth of time passes after the hide, to show that no later load brings the
        // banner back.
        Assert.False(ads.Network.IsBannerShown);
    }

    [Fact]
    public void On_the_desktop_Esc_closes_an_ad_only_once_it_may_close_and_Enter_takes_a_reward()
    {
        using var ads = new LocalAdsGame();
        ads.Ads.SetInterstitialCallbacks(ads.Listener);
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);
        ads.Game.PressKey(Engine.Input.Key.Escape);
        // Esc pressed before the 2 s wait is ignored: the ad stays up and no callback is recorded.
        Assert.Equal(Sdk.Ads.AdUnit.Interstitial, ads.Network.Showing);
        ads.Game.StepSeconds(LocalAdsGame.CloseDelay);
        ads.Game.PressKey(Engine.Input.Key.Escape);
        Assert.Null(ads.Network.Showing);

        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.TimeFreezer);
        ads.Game.PressKey(Engine.Input.Key.Enter);
        // Enter before the end of the video neither pays nor closes it. The full list below would
        // show an extra entry if it did.
        Assert.NotNull(ads.Network.Showing);
        ads.Game.StepSeconds(LocalAdsGame.VideoSeconds + 0.1f);
        ads.Game.PressKey(Engine.Input.Key.Enter);
        Assert.Equal(new[]
        {
            "IsLoaded True", "InterstitialClosed", "IsLoaded True", "Finished 0 MediationAdSystem", "Closed True",
        }, ads.Listener.Calls);
    }

    [Fact]
    public void An_interstitial_announced_as_loaded_that_then_fails_to_show_ends_as_a_closed_ad()
    {
        using var ads = new LocalAdsGame();
        ads.Ads.ShowRewardedVideo(_ => { }, AdPlacements.SpellUnlocker);
        // No rewarded listener is set here and the answer is dropped, so the recorded calls come
        // from the interstitial alone.
        Assert.Equal(AdUnit.RewardedVideo, ads.Network.Showing);
        ads.Ads.SetInterstitialCallbacks(ads.Listener);

        // Loaded, but the network refuses it: another ad is on screen.
        ads.Ads.ShowInterstetial(ads.Listener.IsLoaded, AdPlacements.WinContinueButton);

        // After answering true the system owes its caller an end. A caller that waits for the
        // close to go on would otherwise hang.
        Assert.Equal(new[] { "IsLoaded True", "InterstitialClosed" }, ads.Listener.Calls);
    }

    [Fact]
    public void A_window_that_loses_the_keyboard_holds_the_video_as_an_application_pause_until_it_comes_back()
    {
        using var ads = new LocalAdsGame();
        // Focus is reported as held first, so that the next report is a real loss of it.
        ads.Game.Engine.Focus.Report(true);
        ads.Ads.SetRewardedVideoCallbacks(ads.Listener);
        ads.Ads.ShowRewardedVideo(ads.Listener.IsLoaded, AdPlacements.SpellUnlocker);

        ads.Game.Engine.Focus.Report(false);
        ads.Game.StepSeconds(LocalAdsGame.VideoSeconds + 1f);
        // 4 s passed, more than the 3 s video, yet the reward button is missing: the video's clock
        // stood still without focus.
        Assert.False(ads.Network.Screen.ActionButton.SceneObject.ActiveInHierarchy);

        ads.Game.Engine.Focus.Report(true);
        // A full video length is stepped again, so this holds whether the video resumes or starts
        // over.
        ads.Game.StepSeconds(LocalAdsGame.VideoSeconds + 0.1f);
        Assert.True(ads.Network.Screen.ActionButton.SceneObject.ActiveInHierarchy);
    }
}
