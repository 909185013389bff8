using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>
/// The hero's facade: a fall loses the level (the first fall of a level also opens the continue offer), a watched
/// continue video revives it past the failed question, and the finish wins the level.
/// </summary>
public sealed class HeroController : CharController
{
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private ResumeRewardController resumeRewardController = null!;

    public SceneObject? playerNameGO;
    public HeroFall heroFall = null!;
    public bool fallFirstTime;

    protected override void Start()
    {
        Subscribe(() => gameLooseController.OnLoose += GameLooseController_OnLoose,
            () => gameLooseController.OnLoose -= GameLooseController_OnLoose);
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndAction,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndAction);
        Subscribe(() => resumeRewardController.RewardShowedSucces += ResumeRewardController_RewardShowedSucces,
            () => resumeRewardController.RewardShowedSucces -= ResumeRewardController_RewardShowedSucces);
        Subscribe(() => heroFall.HeroFallAction += FallActionHandler,
            () => heroFall.HeroFallAction -= FallActionHandler);
    }

    public override void CharReachFinishHandler()
    {
        Win();
        playerNameGO?.SetActive(false);
        gameWinController.WinGame();
    }

    public void FallActionHandler()
    {
        Die();
        if (!fallFirstTime)
        {
            gameLooseController.EnableReviveOption();
            fallFirstTime = true;
        }
        gameLooseController.LooseGame();
        onFall = true;
        checkPointLeaderboard.CheckFallCharacters();
    }

    /// <summary>Back in the race after a continue: past the failed question, with fall tracking off a moment.</summary>
    public void ResumeRewardController_RewardShowedSucces()
    {
        Revive();
        heroFall.ReloadFallComponent();
        charLogic.TeleportForward();
        onFall = false;
        checkPointLeaderboard.CheckFallCharacters();
    }

    public void MatchmakingEndAction()
    {
        heroAnimController.Idle();
        SayHi();
    }

    public void GameLooseController_OnLoose()
    {
    }
}
