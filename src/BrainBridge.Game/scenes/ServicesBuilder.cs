using BrainBridge.Engine.Core;
using BrainBridge.Sdk.Ads;
using BrainBridge.Services;

namespace BrainBridge.Scenes;

/// <summary>
/// The services' scene content: the local ad network (unless ads are offline) with the rewarded flow's notices,
/// the cloud and social start-up, the race statistics, and the stored sound and vibration switches.
/// </summary>
public static class ServicesBuilder
{
    public sealed record Services(AdNoticesBuilder.Notices Notices, SoundSwitchButton Sound, MusicSwitchButton Music,
        VibroSwitchButton Vibro);

    /// <summary>The camera shake goes first in the scene, before the cameras it moves for drawing.</summary>
    public static CameraPulseShake BuildCameraShake(GameEngine engine) =>
        new SceneObject(engine, "CameraPulseShake").AddComponent<CameraPulseShake>();

    public static Services Build(GameEngine engine, GameAppOptions options, Transform parent)
    {
        var sdk = new SceneObject(engine, "SDK", parent);
        if (!options.OfflineAds)
        {
            var network = new SceneObject(engine, "LocalAdNetwork", sdk.Transform).AddComponent<LocalAdNetwork>();
            network.Settings = AdNetworkSettings(GameSettingsRegistry.For(engine), options.Offline);
        }
        sdk.AddComponent<CloudServicesInitializator>();
        sdk.AddComponent<SocialSdkInitializer>();
        new SceneObject(engine, "Statistics", parent).AddComponent<StatisticSender>();

        var switches = new SceneObject(engine, "Switches", parent);
        var sound = switches.AddComponent<SoundSwitchButton>();
        var music = switches.AddComponent<MusicSwitchButton>();
        var vibro = switches.AddComponent<VibroSwitchButton>();
        return new Services(AdNoticesBuilder.Build(engine), sound, music, vibro);
    }

    /// <summary>The network as the settings file describes it; offline play makes it unreachable.</summary>
    public static LocalAdSettings AdNetworkSettings(GameSettings settings, bool offline)
    {
        var network = new LocalAdSettings();
        if (settings.AdFillRate is { } fillRate) network.FillRate = fillRate;
        if (settings.AdLoadSeconds is { } load) network.LoadSeconds = load;
        if (settings.AdInterstitialCloseDelay is { } closeDelay) network.InterstitialCloseDelay = closeDelay;
        if (settings.AdRewardedSeconds is { } rewarded) network.RewardedSeconds = rewarded;
        if (settings.AdInterstitialMinGapSeconds is { } gap) network.InterstitialMinGapSeconds = gap;
        if (settings.AdInterstitialFirstAfterSeconds is { } first) network.InterstitialFirstAfterSeconds = first;
        network.Reachable = settings.AdNetworkReachable != false && !offline;
        return network;
    }
}
