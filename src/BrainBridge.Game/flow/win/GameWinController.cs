using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Progression;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Flow;

/// <summary>
/// The won level: a short celebration, then the win screen with praise, the race table and the league progress;
/// the experience of the hero's place is granted, a rewarded video doubles it, and the next button leads on,
/// through an interstitial unless the doubling video was just watched.
/// </summary>
public sealed class GameWinController : Behaviour, IRewardedVideoAdListener, IInterstitialAdListener
{
    [Inject] private GameWinView gameWinView = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private ComplimentFactory complimentFactory = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private WinExpGiver winExpGiver = null!;
    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;
    [Inject] private RaceOutcomes raceOutcomes = null!;

    public float winstateTimeInSec = 2.3f;
    public bool winGame;
    public bool extraRewardGived;

    /// <summary>
    /// While set, the hero's finish brings no win screen: the race showcase keeps the rest of the race in view.
    /// </summary>
    public bool holdWinState;

    /// <summary>The next level is on its way; a second press or a late interstitial close does nothing.</summary>
    private bool leaving;

    private int winReward;

    public event Action? OnGameWin;

    public event Action? OnPreWinState;

    public event Action? OnWinState;

    public event Action? OnWinWindowClosed;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadStarted += GameLevelController_OnLoadStarted,
            () => gameLevelController.OnLoadStarted -= GameLevelController_OnLoadStarted);
        Subscribe(() => raceOutcomes.HeroFinishedAction += WinGame, () => raceOutcomes.HeroFinishedAction -= WinGame);
        Subscribe(() => gameWinView.GiveExtraRewardBtnAction += RewardBtnClckedAction,
            () => gameWinView.GiveExtraRewardBtnAction -= RewardBtnClckedAction);
        Subscribe(() => gameWinView.NextBtnClickAction += NextBtnClicked,
            () => gameWinView.NextBtnClickAction -= NextBtnClicked);
    }

    /// <summary>The hero reached the finish (the race reports it once); a second call of the same win does nothing.</summary>
    public void WinGame()
    {
        if (winGame) return;
        winGame = true;
        leaving = false;
        winExpGiver.KeepLeagueOfWin();
        baseAdSystem.HideBanner();
        baseAdSystem.ShowBanner(AdPlacements.BannerWin, AdPlacements.BannerBottom);
        leagePresenter.Show(gameWinView.GetLeageView());
        OnGameWin?.Invoke();
        gameWinView.ShowPreWinState();
        OnPreWinState?.Invoke();
        extraRewardGived = false;
        gameWinView.UnlockRewardBtn();
        if (!holdWinState) Invoke(nameof(ShowWinState), winstateTimeInSec);
    }

    public void ShowWinState()
    {
        winReward = GetReward();
        OnWinState?.Invoke();
        ShowExtaReward();
        checkPointLeaderboard.CheckFallCharacters();
        gameWinView.SetComplimentText(complimentFactory.GetRandomCompliment());
        gameWinView.ShowWinState();
        GiveReward();
    }

    /// <summary>The experience the current league gives for the hero's place; 0 outside places 1 to 3.</summary>
    public int GetReward() => winExpGiver.GetExp(checkPointLeaderboard.GetCharLBPosById(0));

    /// <summary>The win's experience, worked out once as the win screen opens: granted, promised again and doubled.</summary>
    public int WinReward => winReward;

    public void GiveReward() => leagePresenter.AddExp(winReward);

    public void GiveExtraReward()
    {
        leagePresenter.AddExp(winReward);
        extraRewardGived = true;
        gameWinView.LockRewardBtn();
    }

    public void ShowExtaReward() => gameWinView.ShowExtraReward(2 * winReward);

    public void ShowReward() => _ = GetReward();

    public void GetExtraReward() => _ = GetReward();

    public void RewardBtnClckedAction()
    {
        if (extraRewardGived || leaving) return;
        baseAdSystem.SetRewardedVideoCallbacks(this);
        analytics.ButtonClick(AnalyticsNames.ExtraReward, AnalyticsNames.ScreenWin);
        baseAdSystem.ShowRewardedVideo(_ => { }, AdPlacements.X2Button);
    }

    public void NextBtnClicked()
    {
        if (leaving) return;
        leaving = true;
        analytics.ButtonClick(AnalyticsNames.NextLevel, AnalyticsNames.ScreenWin);
        if (extraRewardGived)
        {
            LoadNextLevel();
            return;
        }
        baseAdSystem.ShowInterstetial(available =>
        {
            if (available) baseAdSystem.SetInterstitialCallbacks(this);
            else LoadNextLevel();
        }, AdPlacements.WinContinueButton);
    }

    public void LoadNextLevel()
    {
        if (!winGame) return;
        gameLevelController.LoadNextLevel(false);
        Hide();
    }

    public void Hide()
    {
        OnWinWindowClosed?.Invoke();
        gameWinView.Hide();
    }

    public void GameLevelController_OnLoadStarted()
    {
        winGame = false;
        winExpGiver.ReleaseLeagueOfWin();
    }

    public void OnRewardedVideoFinished(double amount, string name)
    {
        if (!extraRewardGived) GiveExtraReward();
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

    public void OnRewardedVideoClosed(bool finished)
    {
    }

    public void OnInterstitialClosed() => LoadNextLevel();

    public void OnInterstitialLoaded(bool isPrecache)
    {
    }

    public void OnInterstitialShown()
    {
    }

    public void OnInterstitialClicked()
    {
    }

    public void OnInterstitialFailedToLoad()
    {
    }
}
