using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>
/// Puts the skip offer on the lose screen once the player has lost the same level twice: a player stuck on a
/// level may watch a video to move past it.
/// </summary>
public sealed class SkipOfferPresenter : Behaviour
{
    /// <summary>From this attempt on (two losses on the level) the skip button is offered.</summary>
    public const int OfferFromAttempt = 3;

    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private LevelAttemptCounter levelAttemptCounter = null!;

    public Button skipBtn = null!;
    private SkipController? skipController;

    protected override void Start()
    {
        Subscribe(() => gameLooseController.OnLoose += Offer, () => gameLooseController.OnLoose -= Offer);
    }

    protected override void OnDestroy()
    {
        skipController?.Dispose();
    }

    /// <summary>The attempt counter hears the same loss; the offer is decided a frame later, after it counted.</summary>
    public void Offer() => Invoke(nameof(OfferAfterCount), 0f);

    public void OfferAfterCount()
    {
        skipController?.Dispose();
        skipController = null;
        skipBtn.SceneObject.SetActive(false);
        if (levelAttemptCounter.attempt <= OfferFromAttempt - 1) return;
        skipController = new SkipController(baseAdSystem, gameLevelController);
        skipController.LevelSkippedAction += gameLooseController.EndLooseWithoutRestart;
        skipController.SetSkipBtn(skipBtn);
    }
}
