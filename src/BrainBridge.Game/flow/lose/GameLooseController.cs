using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Flow;

/// <summary>
/// The lost level: a short pre-lose moment, then the lose screen with its continue offer. A watched continue video
/// revives the hero; a refused or expired offer, or the restart button, plays the level again.
/// </summary>
public sealed class GameLooseController : Behaviour
{
    public const string RestartLogLine = " REEESSSTTTAARRRTTTTTTTTTTTTTTT";

    [Inject] private GameLooseView gameLooseView = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private ResumeRewardController resumeRewardController = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;
    [Inject] private RaceOutcomes raceOutcomes = null!;

    public float loose2StepDelay = 1.2f;
    public float reviveDelay = 0.3f;
    public bool isLoose;
    public bool reviveOption;

    /// <summary>
    /// While set, the hero's fall brings no lose screen: the race showcase keeps the rest of the race in view.
    /// </summary>
    public bool holdLooseState;

    public event Action? OnLoose;

    public event Action? OnRevive;

    protected override void Start()
    {
        Subscribe(() => resumeRewardController.RewardShowedSucces += ResumeRewardController_RewardShowedSucces,
            () => resumeRewardController.RewardShowedSucces -= ResumeRewardController_RewardShowedSucces);
        Subscribe(() => resumeRewardController.RewardShowedFailled += ResumeRewardController_RewardShowedFailled,
            () => resumeRewardController.RewardShowedFailled -= ResumeRewardController_RewardShowedFailled);
        Subscribe(() => gameLooseView.RestartBtnClickedAction += GameLooseView_RestartBtnClickedAction,
            () => gameLooseView.RestartBtnClickedAction -= GameLooseView_RestartBtnClickedAction);
        Subscribe(() => raceOutcomes.HeroFellAction += HeroFellActionHandler,
            () => raceOutcomes.HeroFellAction -= HeroFellActionHandler);
    }

    /// <summary>The hero fell: its first fall of the level may be continued, then the level is lost.</summary>
    public void HeroFellActionHandler(bool firstFall)
    {
        if (firstFall) EnableReviveOption();
        LooseGame();
    }

    public void LooseGame()
    {
        if (isLoose) return;
        baseAdSystem.HideBanner();
        baseAdSystem.ShowBanner(AdPlacements.BannerLoose, AdPlacements.BannerBottom);
        isLoose = true;
        gameLooseView.ShowPreLooseState();
        if (!holdLooseState) Invoke(nameof(ShowLooseState), loose2StepDelay);
        OnLoose?.Invoke();
    }

    public void ShowLooseState()
    {
        gameLooseView.ShowLooseState();
        resumeRewardController.Show();
    }

    public void EnableReviveOption() => reviveOption = true;

    public void DisableReviveOption() => reviveOption = false;

    public void ResumeRewardController_RewardShowedSucces() => Reset();

    /// <summary>The offer ran out or its video was closed early: a restart nobody clicked.</summary>
    public void ResumeRewardController_RewardShowedFailled() => Restart(clicked: false);

    public void GameLooseView_RestartBtnClickedAction() => Restart(clicked: true);

    public void ReviveAfterDelay() => OnRevive?.Invoke();

    /// <summary>
    /// The level was left another way (a skip bought on the lose screen): the offer's clock stops and the screen
    /// goes, so nothing of this loss restarts the level that follows.
    /// </summary>
    public void EndLooseWithoutRestart()
    {
        if (!isLoose) return;
        CancelInvoke(nameof(ShowLooseState));
        resumeRewardController.Hide();
        gameLooseView.Hide();
        isLoose = false;
    }

    private void Reset()
    {
        resumeRewardController.Hide();
        gameLooseView.Hide();
        Invoke(nameof(ReviveAfterDelay), reviveDelay);
        isLoose = false;
    }

    private void Restart(bool clicked)
    {
        // A restart already under way (the button pressed as the offer ran out) is not started twice.
        if (!isLoose) return;
        Engine.Log.Info(RestartLogLine);
        gameLevelController.Restart();
        resumeRewardController.Hide();
        baseAdSystem.ShowInterstetial(_ => { }, AdPlacements.LoseScreen);
        if (clicked) analytics.ButtonClick(AnalyticsNames.Restart, AnalyticsNames.ScreenLose);
        gameLooseView.Hide();
        isLoose = false;
    }
}
