using BrainBridge.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Presentation;
using BrainBridge.Scenes;
using BrainBridge.Sdk.Ads;

namespace BrainBridge.Services;

/// <summary>
/// Ads through the mediation SDK (the local ad network): banners, interstitials and rewarded videos. While an
/// ad covers the game its sound is muffled and its time held; every showing is reported as "Ads_Shown".
/// </summary>
public sealed class MediationAdSystem : BaseAdSystem
{
    private const string Prefix = "MEDIATION: ";
    private const string Interstitial = "Interstitial";
    private const string Rewarded = "Rewarded";

    public string mediationAndroidKey = "";
    public string mediationIosKey = "";
    public string mediationKey = "";
    public bool rewardIsReady;
    [Inject] private VexaAnalyticsEventsWrapper vexaAnalyticsEventsWrapper = null!;
    [Inject] private NoConnectionWindow noConnection = null!;
    [Inject] private RewardVideoLoadingPopup rewardVideoLoadingPopup = null!;
    public string currentInterstetialPlacement = "";
    public string currentRewardPlacement = "";
    public bool rewardFinished;

    private LocalAdNetwork? agent;

    /// <summary>The SDK's agent, once <see cref="Init"/> has run.</summary>
    public LocalAdNetwork? Agent => agent;

    public override void Init()
    {
        Load();
        Engine.Log.Info(Prefix + "Инициализация началась");
        var settings = GameSettingsRegistry.For(Engine);
        mediationAndroidKey = settings.MediationAndroidKey;
        mediationIosKey = settings.MediationIosKey;
        mediationKey = GameSettings.Require("mediationAndroidKey", mediationAndroidKey);
        var network = Engine.FindFirst<LocalAdNetwork>(includeInactive: true)
                      ?? throw new InvalidOperationException("The game scene has no local ad network.");
        agent = network;
        network.Init(mediationKey, AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner);
        AddInterstetialCallbacks(network);
        AddBannerCallbacks(network);
        AddRewardCallback(network);
        network.LoadInterstitial();
#if DEBUG
        network.ValidateIntegration();
#endif
        Engine.Log.Info(Prefix + "Инициализация завершена");
    }

    public override bool rewardVideoIsLoaded() => agent?.IsRewardedVideoAvailable() == true;

    public override void ShowInterstetial(Action<bool> IsLoaded, string placement)
    {
        if (!AdIsEnable())
        {
            IsLoaded(false);
            return;
        }
        if (agent?.IsInterstitialReady() == true)
        {
            IsLoaded(true);
            currentInterstetialPlacement = placement;
            // Held before the network is asked, so an ad that fails to show at once releases what it took.
            Muffle();
            GameTimeHolds.For(Engine).Hold(GameTimeHolds.InterstitialAd);
            agent.ShowInterstitial();
        }
        else
        {
            IsLoaded(false);
        }
        Engine.Log.Info(Prefix + "Показать межстраничку " + placement);
    }

    public override void ShowRewardedVideo(Action<bool> IsLoaded, string placement)
    {
        if (!ConnectionAvaible())
        {
            noConnection.Show();
            IsLoaded(false);
            return;
        }
        if (!rewardVideoIsLoaded())
        {
            rewardVideoLoadingPopup.Show();
            IsLoaded(false);
            return;
        }
        rewardIsReady = false;
        if (rewardVideoIsLoaded())
        {
            IsLoaded(true);
            ShowReward(placement);
        }
        Engine.Log.Info(Prefix + "Показать видео с наградой " + placement);
    }

    public void ShowReward(string _placement)
    {
        currentRewardPlacement = _placement;
        Muffle();
        rewardFinished = false;
        GameTimeHolds.For(Engine).Hold(GameTimeHolds.RewardedAd);
        agent?.ShowRewardedVideo();
    }

    /// <summary>Whether the network can be reached; the rewarded flow tells the player when it cannot.</summary>
    public bool ConnectionAvaible()
    {
        if (agent?.IsReachable == true) return true;
        Engine.Log.Info("Error. Check internet connection!");
        return false;
    }

    public override (string Name, double Amount) GetRewardParameters() => ("", 0);

    public override void ShowBanner(string placement, int _bannerPos)
    {
        if (!AdIsEnable() || agent is null) return;
        agent.LoadBanner(_bannerPos, placement);
        agent.DisplayBanner();
        Engine.Log.Info(Prefix + "Показать баннер " + placement);
    }

    public override void HideBanner()
    {
        agent?.DestroyBanner();
        Engine.Log.Info(Prefix + "Скрыть баннер");
    }

    public override void OnApplicationPause(bool isPaused) => agent?.OnApplicationPause(isPaused);

    private void AddInterstetialCallbacks(LocalAdNetwork network)
    {
        network.InterstitialShowSucceeded += () => { };
        network.InterstitialClicked += () =>
            vexaAnalyticsEventsWrapper.Ads_Shown(Interstitial, currentInterstetialPlacement, "Clicked");
        network.InterstitialClosed += InterstitialClosed;
        // The caller was told an ad is coming and waits for its close: a show that fails ends as a closed ad.
        network.InterstitialShowFailed += _ =>
        {
            RestoreGame(GameTimeHolds.InterstitialAd);
            Engine.Log.Info(Prefix + "Межстраничная реклама не отобразилась");
            interstitialAdListener?.OnInterstitialClosed();
        };
    }

    private void AddBannerCallbacks(LocalAdNetwork network)
    {
        network.BannerLoadFailed += _ => { };
        network.BannerClicked += () =>
        {
            if (network.BannerCreative?.Leads is { } place) RaiseHouseAdClicked(place);
        };
        network.BannerScreenPresented += () => { };
    }

    private void AddRewardCallback(LocalAdNetwork network)
    {
        network.RewardedVideoOpened += () => { };
        network.RewardedVideoClicked += _ =>
            vexaAnalyticsEventsWrapper.Ads_Shown(Rewarded, currentRewardPlacement, "Clicked");
        network.RewardedVideoRewarded += RewardedVideoRewarded;
        network.RewardedVideoClosed += RewardedVideoClosed;
        network.RewardedVideoShowFailed += _ =>
        {
            RestoreGame(GameTimeHolds.RewardedAd);
            Engine.Log.Info(Prefix + "Видеореклама не отобразилась");
            rewardedVideoAdListener?.OnRewardedVideoClosed(false);
        };
    }

    private void InterstitialClosed()
    {
        RestoreGame(GameTimeHolds.InterstitialAd);
        vexaAnalyticsEventsWrapper.Ads_Shown(Interstitial, currentInterstetialPlacement, "Finish");
        if (interstitialAdListener is { } listener)
        {
            listener.OnInterstitialClosed();
            Engine.Log.Info(Prefix + "Межстраничная реклама закрыта" + currentInterstetialPlacement);
        }
        agent?.LoadInterstitial();
    }

    private void RewardedVideoRewarded(string _)
    {
        if (rewardedVideoAdListener is not { } listener) return;
        rewardFinished = true;
        rewardIsReady = true;
        vexaAnalyticsEventsWrapper.Ads_Shown(Rewarded, currentRewardPlacement, "Finish");
        listener.OnRewardedVideoFinished(0, SceneObject.Name);
        Engine.Log.Info(Prefix + "Показ видеорекламы с наградой завершен" + currentRewardPlacement);
    }

    private void RewardedVideoClosed()
    {
        RestoreGame(GameTimeHolds.RewardedAd);
        if (rewardedVideoAdListener is not { } listener) return;
        if (!rewardFinished) vexaAnalyticsEventsWrapper.Ads_Shown(Rewarded, currentRewardPlacement, "Skipped");
        listener.OnRewardedVideoClosed(rewardIsReady);
    }

    private void Muffle()
    {
        soundAudioSystem?.Muffle();
        musicAudioSystem?.Muffle();
    }

    /// <summary>
    /// The ad of that kind is gone: its hold on time is lifted, and once no ad covers the game, sound comes back
    /// (unless the player muted it) and time runs again (unless paused).
    /// </summary>
    private void RestoreGame(string kind)
    {
        var holds = GameTimeHolds.For(Engine);
        holds.Release(kind);
        if (holds.IsHeldByAd) return;
        soundAudioSystem?.UnMuffle();
        musicAudioSystem?.UnMuffle();
    }
}
