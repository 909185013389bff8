using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Sdk.Ads;

/// <summary>
/// The local ad network: the mediation SDK the game drives, with its ads drawn on its own canvases over the game.
/// Interstitials load on request, rewarded videos load by themselves after start-up and after each showing, and
/// a banner loads when asked for. Its clock is real time, so it runs while the game's time is held.
/// </summary>
public sealed class LocalAdNetwork : Behaviour
{
    public const int ScreenSortingOrder = 1000;
    public const int BannerSortingOrder = 900;
    public const string DefaultRewardedPlacement = "DefaultRewardedVideo";
    private const string Prefix = "LOCAL ADS: ";

    /// <summary>
    /// A fresh ad takes no tap this long, as real networks guard against the tap meant for the button that was there
    /// a moment before.
    /// </summary>
    public const float TapGuardSeconds = 0.5f;

    private readonly AdLoad interstitialLoad = new();
    private readonly AdLoad rewardedLoad = new();
    private readonly AdLoad bannerLoad = new();
    /// <summary>
    /// Shared by all three units, so the fill rate is spread over their answers together. At 0.5
    /// the first finished load gets nothing and the second is filled, whichever units they belong
    /// to.
    /// </summary>
    private readonly AdFill fill = new();
    private readonly HashSet<AdUnit> units = new();
    /// <summary>
    /// Holds only the full-screen kinds, null when neither is on screen; a visible banner is
    /// tracked by IsBannerShown.
    /// </summary>
    private AdUnit? showing;
    private float shownSeconds;
    private bool rewardEarned;
    private bool clicked;
    private int showings;
    /// <summary>
    /// Remembers a DisplayBanner call made before the load came back. Only DestroyBanner clears it,
    /// so a banner loaded again later appears without another DisplayBanner call.
    /// </summary>
    private bool bannerWanted;
    private int bannerPosition = 2;
    private bool paused;

    /// <summary>Real seconds until the frequency cap lets the next interstitial through.</summary>
    private float interstitialCapLeft;

    public LocalAdSettings Settings { get; set; } = new();

    public bool IsInitialized { get; private set; }

    public AdScreenView Screen { get; private set; } = null!;

    public BannerView Banner { get; private set; } = null!;

    /// <summary>The full-screen ad on screen now, if any.</summary>
    public AdUnit? Showing => showing;

    public bool IsBannerShown => Banner.Root.ActiveSelf;

    /// <summary>The promotion on the banner now.</summary>
    public AdCreative? BannerCreative { get; private set; }

    /// <summary>Placement name the banner was loaded for.</summary>
    public string? BannerPlacement { get; private set; }

    public bool IsReachable => Settings.Reachable;

    public event Action? InterstitialShowSucceeded;

    public event Action<string>? InterstitialShowFailed;

    public event Action? InterstitialClicked;

    public event Action? InterstitialClosed;

    public event Action<string>? BannerLoadFailed;

    public event Action? BannerClicked;

    public event Action? BannerScreenPresented;

    public event Action? RewardedVideoOpened;

    public event Action<string>? RewardedVideoClicked;

    public event Action? RewardedVideoClosed;

    public event Action<string>? RewardedVideoRewarded;

    public event Action<string>? RewardedVideoShowFailed;

    protected override void Awake()
    {
        var screenCanvas = AdUi.Canvas(Engine, "AdScreenCanvas", ScreenSortingOrder, Transform);
        Screen = AdScreenView.Build(screenCanvas.Transform);
        var bannerCanvas = AdUi.Canvas(Engine, "AdBannerCanvas", BannerSortingOrder, Transform);
        Banner = BannerView.Build(bannerCanvas.Transform);
        Screen.CloseButton.OnClick += CloseClicked;
        Screen.ActionButton.OnClick += ActionPressed;
        Screen.HeroButton.OnClick += HeroClicked;
        Banner.Button.OnClick += () => BannerClicked?.Invoke();
    }

    /// <summary>Starts the network for the game's application key and the ad units it uses.</summary>
    public void Init(string appKey, params AdUnit[] adUnits)
    {
        if (string.IsNullOrWhiteSpace(appKey))
            throw new ArgumentException("The ad network needs the game's application key.", nameof(appKey));
        units.Clear();
        units.UnionWith(adUnits);
        IsInitialized = true;
        interstitialCapLeft = Settings.InterstitialFirstAfterSeconds;
        Engine.Log.Info(Prefix + $"started with {units.Count} ad units");
        if (units.Contains(AdUnit.RewardedVideo)) rewardedLoad.Begin(Settings.LoadSeconds);
    }

    public void ValidateIntegration() =>
        Engine.Log.Info(Prefix + (IsInitialized ? "integration checked: " + string.Join(", ", units) : "not started"));

    /// <summary>While the application is paused, loads and showings stand still.</summary>
    public void OnApplicationPause(bool isPaused) => paused = isPaused;

    public void LoadInterstitial()
    {
        // Repeated calls neither restart a running countdown nor throw away a ready ad. The wait
        // before a retry counts as loading too.
        if (!Uses(AdUnit.Interstitial) || interstitialLoad.Loading || interstitialLoad.Ready) return;
        interstitialLoad.Begin(Settings.LoadSeconds);
    }

    /// <summary>A loaded interstitial the frequency cap lets through.</summary>
    public bool IsInterstitialReady() => interstitialLoad.Ready && !IsInterstitialCapped;

    public bool IsInterstitialCapped => interstitialCapLeft > 0f;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady() || showing is not null)
        {
            InterstitialShowFailed?.Invoke(showing is not null ? "An ad is on screen."
                : IsInterstitialCapped ? "Interstitials are capped for now." : "No interstitial is loaded.");
            return;
        }
        interstitialLoad.Ready = false;
        interstitialCapLeft = Settings.InterstitialMinGapSeconds;
        BeginShowing(AdUnit.Interstitial, Strings.Get("ads.tag"));
        InterstitialShowSucceeded?.Invoke();
    }

    /// <summary>
    /// Checks reachability at the moment of asking: a loaded video is unavailable while the network
    /// is unreachable and available again afterwards, without a new load.
    /// </summary>
    public bool IsRewardedVideoAvailable() => rewardedLoad.Ready && Settings.Reachable;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable() || showing is not null)
        {
            RewardedVideoShowFailed?.Invoke(showing is null ? "No rewarded video is loaded." : "An ad is on screen.");
            return;
        }
        rewardedLoad.Ready = false;
        BeginShowing(AdUnit.RewardedVideo, Strings.Get("ads.rewardedTitle"));
        RewardedVideoOpened?.Invoke();
    }

    /// <summary>Loads a banner of the standard size for a placement; it appears once loaded and displayed.</summary>
    public void LoadBanner(int position, string placement)
    {
        if (!Uses(AdUnit.Banner)) return;
        bannerPosition = position;
        BannerPlacement = placement;
        Banner.Hide();
        // Unlike LoadInterstitial, this restarts a running load and discards a ready banner.
        bannerLoad.Begin(Settings.LoadSeconds);
    }

    public void DisplayBanner()
    {
        bannerWanted = true;
        if (bannerLoad.Ready) PresentBanner();
    }

    public void DestroyBanner()
    {
        bannerWanted = false;
        // Without the cancel, a load still counting down would finish later and report on a banner
        // the game has given up.
        bannerLoad.Cancel();
        BannerPlacement = null;
        Banner.Hide();
    }

    protected override void Update()
    {
        if (paused) return;
        var dt = Engine.Time.UnscaledDeltaTime;
        if (interstitialCapLeft > 0f) interstitialCapLeft -= dt;
        if (interstitialLoad.Tick(dt)) interstitialLoad.Ready = Answer(interstitialLoad);
        if (rewardedLoad.Tick(dt)) rewardedLoad.Ready = Answer(rewardedLoad);
        if (bannerLoad.Tick(dt)) BannerLoaded();
        if (showing is not null)
        {
            AdvanceShowing(dt);
            PressKeys();
        }
    }

    /// <summary>Desktop keys: Esc closes the ad once it may be closed, Enter or Space presses its main button.</summary>
    private void PressKeys()
    {
        // The ad covers the game: its keys are taken here, so the game under it never sees them as well.
        var input = Engine.Input;
        if (input.TakeKeyDown(Key.Escape)) PressIfShown(Screen.CloseButton);
        var confirm = input.TakeKeyDown(Key.Enter);
        confirm |= input.TakeKeyDown(Key.Space);
        if (!confirm) return;
        PressIfShown(showing == AdUnit.RewardedVideo ? Screen.ActionButton : Screen.CloseButton);
    }

    private static void PressIfShown(Button button)
    {
        if (button.SceneObject.ActiveInHierarchy) button.Press();
    }

    private bool Uses(AdUnit unit) => IsInitialized && units.Contains(unit);

    /// <summary>Whether a finished load brought an ad; a failed one tries again after a while.</summary>
    private bool Answer(AdLoad load)
    {
        // Reachability is tested first, so a load that fails offline uses up no fill credit.
        if (Settings.Reachable && fill.Next(Settings.FillRate)) return true;
        load.Begin(Settings.RetrySeconds);
        return false;
    }

    private void BannerLoaded()
    {
        // Same decision as Answer, but a banner also reports its failure to the game and may have
        // to appear at once.
        if (Settings.Reachable && fill.Next(Settings.FillRate))
        {
            bannerLoad.Ready = true;
            if (bannerWanted) PresentBanner();
            return;
        }
        BannerLoadFailed?.Invoke(Settings.Reachable ? "No banner to show." : "No connection.");
        bannerLoad.Begin(Settings.RetrySeconds);
    }

    private void PresentBanner()
    {
        if (IsBannerShown) return;
        BannerCreative = AdCreative.PickBanner(showings);
        Banner.Present(BannerCreative, bannerPosition);
        BannerScreenPresented?.Invoke();
    }

    private void BeginShowing(AdUnit unit, string tag)
    {
        showing = unit;
        shownSeconds = 0f;
        rewardEarned = false;
        clicked = false;
        Screen.Present(AdCreative.Pick(showings++), tag);
        var rewarded = unit == AdUnit.RewardedVideo;
        Screen.ActionCaption.Value = rewarded ? Strings.Get("ads.claim") : Strings.Get("ads.more");
        Screen.ActionButton.TargetGraphic!.Color = rewarded ? AdUi.Reward : AdUi.Ink;
        Screen.ActionButton.SceneObject.SetActive(!rewarded);
        Screen.CloseButton.SceneObject.SetActive(rewarded);
        Screen.Hint.SceneObject.SetActive(rewarded);
        AdvanceShowing(0f);
    }

    private void AdvanceShowing(float deltaTime)
    {
        shownSeconds += deltaTime;
        if (showing == AdUnit.Interstitial)
        {
            var delay = MathF.Max(0f, Settings.InterstitialCloseDelay);
            var left = delay - shownSeconds;
            var closable = left <= 0f;
            Screen.CloseButton.SceneObject.SetActive(closable);
            Screen.CloseWait.Transform.Parent!.SceneObject.SetActive(!closable);
            Screen.CloseWait.Value = Seconds(left);
            Screen.Progress.FillAmount = delay <= 0f ? 1f : shownSeconds / delay;
            Screen.Countdown.Value = closable ? Strings.Get("ads.canClose") : Strings.Format("ads.closeIn", Seconds(left));
            return;
        }
        var length = MathF.Max(0f, Settings.RewardedSeconds);
        Screen.CloseWait.Transform.Parent!.SceneObject.SetActive(false);
        Screen.Progress.FillAmount = length <= 0f ? 1f : shownSeconds / length;
        if (!rewardEarned && shownSeconds >= length)
        {
            rewardEarned = true;
            Screen.ActionButton.SceneObject.SetActive(true);
            Screen.Hint.SceneObject.SetActive(false);
            RewardedVideoRewarded?.Invoke(DefaultRewardedPlacement);
        }
        Screen.Countdown.Value = rewardEarned
            ? Strings.Get("ads.rewarded")
            : Strings.Format("ads.rewardIn", Seconds(length - shownSeconds));
    }

    private bool TakesTaps => showing is not null && shownSeconds >= TapGuardSeconds;

    private void CloseClicked()
    {
        if (TakesTaps) CloseShowing();
    }

    private void HeroClicked()
    {
        if (TakesTaps) AdClicked();
    }

    private void ActionPressed()
    {
        if (!TakesTaps) return;
        if (showing == AdUnit.RewardedVideo)
        {
            CloseShowing();
            return;
        }
        Screen.ActionCaption.Value = Strings.Get("ads.thanks");
        AdClicked();
    }

    /// <summary>A click on the ad counts once per showing.</summary>
    private void AdClicked()
    {
        if (showing is not { } unit || clicked) return;
        clicked = true;
        if (unit == AdUnit.Interstitial) InterstitialClicked?.Invoke();
        else RewardedVideoClicked?.Invoke(DefaultRewardedPlacement);
    }

    private void CloseShowing()
    {
        if (showing is not { } unit) return;
        // State is cleared and the screen hidden before the closed events, so a handler can start
        // another showing straight away.
        showing = null;
        Screen.Hide();
        if (unit == AdUnit.Interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        rewardedLoad.Begin(Settings.LoadSeconds);
        RewardedVideoClosed?.Invoke();
    }

    /// <summary>
    /// Rounds up, so 1.8 reads 2 and 0 appears only at the end. The small subtraction absorbs float
    /// error: 2.0004 reads 2, not 3.
    /// </summary>
    private static string Seconds(float seconds) =>
        ((int)MathF.Ceiling(MathF.Max(0f, seconds) - 1e-3f)).ToString(CultureInfo.InvariantCulture);
}
