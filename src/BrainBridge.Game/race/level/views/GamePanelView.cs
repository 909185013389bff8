/*
 * Switches the parts of the race panel on and off for its callers and turns a press of the ready
 * button into OnReadyBtnClickAction, so listeners need no reference to the button itself. Start
 * hands Subscribe each handler together with its removal. A restart request goes straight on to
 * the level controller and leaves the panel's own objects as they are.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>The race screen's panel: a ready button, an input-blocking mask and a restart hook.</summary>
public sealed class GamePanelView : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;

    public Button readyBtn = null!;
    public Button? settingBtn;
    public SceneObject controllBlockMask = null!;
    public SceneObject visual = null!;

    public event Action? OnReadyBtnClickAction;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += LevelLoadFinished,
            () => gameLevelController.OnLoadFinished -= LevelLoadFinished);
        Subscribe(() => readyBtn.OnClick += ReadyBtnClicked, () => readyBtn.OnClick -= ReadyBtnClicked);
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    /// <summary>
    /// Switches the button's parent, so whatever else hangs under that parent appears with it; a
    /// button without a parent is left alone.
    /// </summary>
    public void ShowReadyBtn() => readyBtn.Transform.Parent?.SceneObject.SetActive(true);

    public void HideReadyBtn() => readyBtn.Transform.Parent?.SceneObject.SetActive(false);

    public void GameCameraController_OnFaceStateEnd() => controllBlockMask.SetActive(false);

    public void RestarnBtnHandlerClicked() => gameLevelController.Restart();

    public void StarCounter_OnStarChanged(int stars)
    {
    }

    private void LevelLoadFinished()
    {
    }

    private void ReadyBtnClicked() => OnReadyBtnClickAction?.Invoke();
}
