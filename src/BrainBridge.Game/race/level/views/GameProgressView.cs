/*
 * Keeps the level label in step with the race by listening to five controllers. A finished load
 * writes the number and hides the label, the race start shows it, a win or a loss hides it, and
 * the resume reward's event brings it back. Show and Hide just set the visual's active state, so
 * the signal that arrives last decides what is seen.
 */
using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>The level number on the race screen: hidden in the menu, shown while the race runs,
/// hidden again when the race is won or lost and back after a continue.</summary>
public sealed class GameProgressView : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private LevelStarter levelStarter = null!;
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private ResumeRewardController resumeRewardController = null!;

    public SceneObject visual = null!;
    public Text lvlTxt = null!;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += LevelLoadFinished,
            () => gameLevelController.OnLoadFinished -= LevelLoadFinished);
        Subscribe(() => levelStarter.LevelStarted += Show, () => levelStarter.LevelStarted -= Show);
        Subscribe(() => gameWinController.OnWinState += Hide, () => gameWinController.OnWinState -= Hide);
        Subscribe(() => gameLooseController.OnLoose += Hide, () => gameLooseController.OnLoose -= Hide);
        Subscribe(() => resumeRewardController.RewardShowedSucces += Show,
            () => resumeRewardController.RewardShowedSucces -= Show);
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    private void LevelLoadFinished()
    {
        // The text is written only here, so it keeps the number of the last finished load; the
        // invariant culture makes its format independent of the device's language.
        lvlTxt.Value = gameLevelController.FakeCurrentLevel.ToString(CultureInfo.InvariantCulture);
        Hide();
    }
}
