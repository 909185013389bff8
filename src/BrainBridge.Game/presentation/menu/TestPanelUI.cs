/*
 * Lets a developer step to the next or previous level or jump to a typed one, and shows the number
 * of the level that is loaded. DeveloperKeys toggles the panel, and its buttons ask
 * GameLevelController for the load. The label is written when a load finishes and when the panel
 * opens, so it follows the content loaded rather than the number typed.
 */
using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Race;

namespace BrainBridge.Presentation;

/// <summary>The developer's level-jump panel: shows the level content loaded and jumps to any level.</summary>
public sealed class TestPanelUI : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;

    public Text levelTxt = null!;
    public InputField levelIf = null!;
    public Button loadNextLevel = null!;
    public Button loadPrevLevel = null!;
    public Button goToLevel = null!;
    /// <summary>
    /// Follows the toggling in ChangeTestPanelView and is not read from the SceneObject, so
    /// switching that object elsewhere would leave the two out of step.
    /// </summary>
    public bool open;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += ShowLoadedLevel,
            () => gameLevelController.OnLoadFinished -= ShowLoadedLevel);
        Subscribe(() => loadNextLevel.OnClick += LoadNextLevelBtnClicked,
            () => loadNextLevel.OnClick -= LoadNextLevelBtnClicked);
        Subscribe(() => loadPrevLevel.OnClick += LoadPrevLevelBtnClicked,
            () => loadPrevLevel.OnClick -= LoadPrevLevelBtnClicked);
        Subscribe(() => goToLevel.OnClick += GoToLevelClicked, () => goToLevel.OnClick -= GoToLevelClicked);
    }

    /// <summary>Opens a closed panel and closes an open one.</summary>
    public void ChangeTestPanelView()
    {
        SceneObject.SetActive(!open);
        open = !open;
        if (open) ShowLoadedLevel();
    }

    /// <summary>Jumps to the typed level; text that is not a level number changes nothing.</summary>
    public bool GoToLevel()
    {
        // "abc", "0", "-3" and a number too large for an int all stop here, before any level state
        // changes.
        if (!int.TryParse(levelIf.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ||
            n < 1)
        {
            Engine.Log.Warning($"\"{levelIf.Text}\" is not a level number.");
            return false;
        }
        gameLevelController.CurrentLevel = n;
        gameLevelController.SetCurrentLevel(gameLevelController.CurrentLevel - 1);
        // CurrentLevel is read again after SetCurrentLevel, so this result depends on what that
        // call leaves in it; keep the order.
        gameLevelController.FakeCurrentLevel = gameLevelController.CurrentLevel - 1;
        gameLevelController.LoadNextLevel(true);
        return true;
    }

    /// <summary>
    /// Drops the bool result, because a click handler returns nothing.
    /// </summary>
    public void GoToLevelClicked() => GoToLevel();

    public void LoadNextLevelBtnClicked()
    {
        gameLevelController.SetCurrentLevel(gameLevelController.CurrentLevel);
        gameLevelController.LoadNextLevel(true);
    }

    public void LoadPrevLevelBtnClicked()
    {
        gameLevelController.LoadPrevLevel(true);
    }

    private void ShowLoadedLevel() =>
        levelTxt.Value = Strings.Get("dev.levelPrefix") + gameLevelController.LoadedLevelNumber.ToString(CultureInfo.InvariantCulture);
}
