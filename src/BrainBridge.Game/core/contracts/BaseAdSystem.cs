using BrainBridge.Engine.Core;
using Framework.Security;
using Framework.Security.SafeTypes;

namespace BrainBridge.Core;

/// <summary>
/// The advertising contract: banners, interstitials and rewarded videos, with one registered listener of each
/// kind (last registration wins). Interstitials and banners obey the stored "adEnableStatus"; rewarded videos don't.
/// </summary>
public abstract class BaseAdSystem : Behaviour
{
    public const string AdEnableStatusKey = "adEnableStatus";

    protected SafeInt adEnableStatus;
    protected IRewardedVideoAdListener? rewardedVideoAdListener;
    protected IInterstitialAdListener? interstitialAdListener;
    /// <summary>
    /// Both players stay null until SetupAudioSystem is called, so subclasses must allow for that.
    /// </summary>
    protected IAudioSystem? soundAudioSystem;
    protected IAudioSystem? musicAudioSystem;

    /// <summary>A house ad of ours was tapped: the place in the game it promised (the shop, the leagues).</summary>
    public event Action<string>? HouseAdClicked;

    public abstract void Init();

    public abstract bool rewardVideoIsLoaded();

    public abstract void ShowInterstetial(Action<bool> IsLoaded, string placement);

    public abstract void ShowRewardedVideo(Action<bool> IsLoaded, string placement);

    public abstract (string Name, double Amount) GetRewardParameters();

    public abstract void ShowBanner(string placement, int _bannerPos);

    public abstract void HideBanner();

    /// <summary>The application went to the background (or came back): a network's loads and showings wait.</summary>
    public virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected void RaiseHouseAdClicked(string place) => HouseAdClicked?.Invoke(place);

    public void Load() => adEnableStatus = new SafeInt(SafePlayerPrefs.GetIntRepairing(AdEnableStatusKey, 1));

    public bool AdIsEnable() => adEnableStatus.GetValue() == 1;

    public void SetupAudioSystem(IAudioSystem _soundSystem, IAudioSystem _musicSystem)
    {
        soundAudioSystem = _soundSystem;
        musicAudioSystem = _musicSystem;
    }

    /// <summary>
    /// The flag is cleared before HideBanner runs, so a subclass that checks AdIsEnable there
    /// already sees ads as off.
    /// </summary>
    public void DisableAds()
    {
        adEnableStatus = new SafeInt(0);
        SafePlayerPrefs.SetInt(AdEnableStatusKey, 0);
        HideBanner();
    }

    public void SetRewardedVideoCallbacks(IRewardedVideoAdListener listener) => rewardedVideoAdListener = listener;

    public void SetInterstitialCallbacks(IInterstitialAdListener listener) => interstitialAdListener = listener;
}
