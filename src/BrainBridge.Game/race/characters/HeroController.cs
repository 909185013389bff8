using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>
/// The hero's facade: its fall and its finish are reported as the race's outcomes (the first fall of a level is
/// the one that brings the continue offer), and a watched continue video revives it past the failed question.
/// </summary>
public sealed class HeroController : CharController
{
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private ResumeRewardController resumeRewardController = null!;
    [Inject] private RaceOutcomes raceOutcomes = null!;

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
        raceOutcomes.HeroFinished();
    }

    public void FallActionHandler()
    {
        Die();
        var firstFall = !fallFirstTime;
        fallFirstTime = true;
        raceOutcomes.HeroFell(firstFall);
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
