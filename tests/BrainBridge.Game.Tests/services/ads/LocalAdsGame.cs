using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Game.Tests.Quiz;
using BrainBridge.Presentation;
using BrainBridge.Scenes;
using BrainBridge.Sdk.Ads;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Ads;

/// <summary>
/// The game scene with the mediation ad system over the local ad network, tuned by a settings file in the data
/// folder as a tester would tune it, and waited on until the menu and the network's first loads are there.
/// </summary>
internal sealed class LocalAdsGame : IDisposable
{
    public const float LoadSeconds = 0.5f;
    public const float CloseDelay = 2f;
    public const float VideoSeconds = 3f;

    /// <param name="interstitialGap">
    /// The network's frequency cap (between interstitials and from the start); none unless a test is about it.
    /// </param>
    public LocalAdsGame(float fillRate = 1f, bool offline = false, string? dataDirectory = null,
        float interstitialGap = 0f)
    {
        var data = dataDirectory ?? TestFolders.Create("ads-");
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), $$"""
            {
              "adFillRate": {{fillRate.ToString(System.Globalization.CultureInfo.InvariantCulture)}},
              "adLoadSeconds": {{LoadSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}},
              "adInterstitialCloseDelay": {{CloseDelay}},
              "adRewardedSeconds": {{VideoSeconds}},
              "adInterstitialMinGapSeconds": {{interstitialGap.ToString(System.Globalization.CultureInfo.InvariantCulture)}},
              "adInterstitialFirstAfterSeconds": {{interstitialGap.ToString(System.Globalization.CultureInfo.InvariantCulture)}}
            }
            """);
        Game = new GameHarness(data, offlineAds: false, offline: offline);
        Game.Engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1);
        Game.StartInGameScene();
        Game.Resolve<StatisticSystemController>().AddStatisticSystem(Analytics);
        var menu = Game.Find<MenuView>();
        Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        // The loading curtain takes taps until it has faded; by then the network's first loads are back.
        Game.StepSeconds(1.2f);
        Ads = (MediationAdSystem)Game.Resolve<BaseAdSystem>();
        Network = Ads.Agent!;
    }

    public GameHarness Game { get; }

    public MediationAdSystem Ads { get; }

    public LocalAdNetwork Network { get; }

    public AnalyticsRecorder Analytics { get; } = new();

    public AdListenerLog Listener { get; } = new();

    public SoundAudioSystem Sound => Game.Find<SoundAudioSystem>();

    public MusicAudioSystem Music => Game.Find<MusicAudioSystem>();

    public float TimeScale => Game.Engine.Time.TimeScale;

    /// <summary>Both players silenced by the ad, and game time held.</summary>
    public bool GameCovered => TimeScale == 0f && Sound.IsMuffle && Music.IsMuffle;

    /// <summary>Both players audible (as the player left them) and game time running.</summary>
    public bool GameRestored => TimeScale == 1f && !Sound.IsMuffle && !Music.IsMuffle;

    public IEnumerable<string> AdsShown => Analytics.Named("Ads_Shown")
        .Select(p => string.Join("/", p.Keys) + "=" + string.Join("/", p.Values));

    public void Dispose()
    {
        Sdk.PlatformSdks.For(Game.Engine).Journal.Flush(TimeSpan.FromSeconds(30));
        Directory.Delete(Game.DataDirectory, recursive: true);
    }

    public SilentAudioBackend Audio => (SilentAudioBackend)Game.Engine.Audio.Backend;
}
