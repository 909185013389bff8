using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Flow;

/// <summary>
/// The shield offer between the lobby and the countdown: a rewarded video gives the hero fall protection for one
/// mistake. Closing the offer, earning the shield or a locked offer starts the countdown.
/// </summary>
public sealed class FallSaferGiverController : Behaviour, IRewardedVideoAdListener
{
    [Inject] private FallSaferGiverView fallSaferGiverView = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;
    [Inject] private RaceScope raceScope = null!;

    public AudioClip? shieldActivation;
    public CharLogic? charLogic;
    public bool isOpened;
    public bool locked;

    /// <summary>A shield video watched to its end after its race was left: the next race starts shielded.</summary>
    public bool shieldOwed;

    public event Action? OpenAction;

    public event Action? CloseAction;

    protected override void Start()
    {
        Subscribe(() => fallSaferGiverView.RewardBtnClickAction += RewardBtnClickHandler,
            () => fallSaferGiverView.RewardBtnClickAction -= RewardBtnClickHandler);
        Subscribe(() => fallSaferGiverView.CloseBtnClickAction += CloseBtnClickHandler,
            () => fallSaferGiverView.CloseBtnClickAction -= CloseBtnClickHandler);
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndHandler,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndHandler);
        Subscribe(() => gameWinController.OnPreWinState += OnPreWinStateActivated,
            () => gameWinController.OnPreWinState -= OnPreWinStateActivated);
        raceScope.Join(this);
        Subscribe(() => raceScope.Left += RaceLeft, () => raceScope.Left -= RaceLeft);
    }

    public void MatchmakingEndHandler()
    {
        Show();
        charLogic = Engine.FindFirst<HeroLogic>();
        if (shieldOwed)
        {
            shieldOwed = false;
            ActivateProtection();
        }
        else if (locked) Hide();
    }

    public void Show()
    {
        isOpened = true;
        OpenAction?.Invoke();
        fallSaferGiverView.Show();
    }

    public void Hide()
    {
        // A second call does nothing, so a reward arriving after the player closed the offer
        // cannot start the countdown again.
        if (!isOpened) return;
        isOpened = false;
        fallSaferGiverView.Hide();
        CloseAction?.Invoke();
    }

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    public void ActivateProtection()
    {
        // Protection is set before Hide, whose CloseAction starts the countdown. With no hero
        // found, the offer still closes.
        charLogic?.ActivateFallProtection();
        Hide();
    }

    public void DeactivateProtection() => charLogic?.DeactivateFallProtection();

    public void OnPreWinStateActivated() => charLogic?.DeactivateFallProtection();

    public void RewardBtnClickHandler()
    {
        analytics.ButtonClick(AnalyticsNames.GetShield, AnalyticsNames.ScreenFallSaver);
        // The ad system's callbacks are shared with the other offers, so this one registers right
        // before asking for its video.
        baseAdSystem.SetRewardedVideoCallbacks(this);
        // The availability answer is ignored: the panel stays open until a video finishes or the
        // player closes it.
        baseAdSystem.ShowRewardedVideo(_ => { }, AdPlacements.FallDefence);
    }

    public void CloseBtnClickHandler()
    {
        analytics.ButtonClick(AnalyticsNames.Close, AnalyticsNames.ScreenFallSaver);
        Hide();
    }

    public void OnRewardedVideoFinished(double amount, string name)
    {
        if (charLogic is null) shieldOwed = true;
        else ActivateProtection();
    }

    public void OnRewardedVideoClosed(bool finished)
    {
        if (finished && shieldActivation is not null) audioSystem.PlaySound(shieldActivation, 1f, false, false);
    }

    /// <summary>The offer of a race that was left closes without starting a countdown; its hero is gone.</summary>
    private void RaceLeft()
    {
        charLogic = null;
        if (!isOpened) return;
        isOpened = false;
        fallSaferGiverView.Hide();
    }

    public void OnRewardedVideoLoaded()
    {
    }

    public void OnRewardedVideoShown()
    {
    }

    public void OnRewardedVideoFailedToLoad()
    {
    }
}
