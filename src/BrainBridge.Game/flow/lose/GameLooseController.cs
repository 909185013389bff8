using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// Stand-in for the lose outcome until its screens exist: a lost level is reported once and restarts after a
/// short pause, unless the hero is continued first.
/// </summary>
public sealed class GameLooseController : Behaviour
{
    /// <summary>How long the fallen hero stays in view before the stand-in restarts the level.</summary>
    public const float StandInRestartDelay = 3f;

    public float reviveDelay = 0.3f;
    public bool isLoose;
    public bool reviveOption;

    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private ResumeRewardController resumeRewardController = null!;
    private bool injected;

    public event Action? OnLoose;

    public event Action? OnRevive;

    protected override void Start() => EnsureInjected();

    protected override void OnDestroy()
    {
        if (resumeRewardController is not null)
            resumeRewardController.RewardShowedSucces -= ResumeRewardController_RewardShowedSucces;
    }

    public void LooseGame()
    {
        EnsureInjected();
        if (isLoose) return;
        isLoose = true;
        Invoke(nameof(Restart), StandInRestartDelay);
        OnLoose?.Invoke();
    }

    public void EnableReviveOption() => reviveOption = true;

    public void DisableReviveOption() => reviveOption = false;

    public void ResumeRewardController_RewardShowedSucces()
    {
        CancelInvoke(nameof(Restart));
        Invoke(nameof(ReviveAfterDelay), reviveDelay);
        isLoose = false;
    }

    public void ReviveAfterDelay() => OnRevive?.Invoke();

    public void Restart()
    {
        isLoose = false;
        gameLevelController.Restart();
    }

    private void EnsureInjected()
    {
        if (injected) return;
        injected = true;
        MonoInjectionExtension.Inject(this);
        resumeRewardController.RewardShowedSucces += ResumeRewardController_RewardShowedSucces;
    }
}
