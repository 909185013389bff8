using BrainBridge.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>
/// The skip offer on the lose screen: a rewarded video moves the player past the level. The button hides while
/// no video is ready and works once.
/// </summary>
public sealed class SkipController : IRewardedVideoAdListener
{
    private BaseAdSystem? baseAdSystem;
    private GameLevelController? gameLevelController;
    private Button? skipBtn;

    public event Action? LevelSkippedAction;

    public SkipController(BaseAdSystem adSystem, GameLevelController levelController)
    {
        baseAdSystem = adSystem;
        gameLevelController = levelController;
        Consturction();
    }

    public void Consturction() => baseAdSystem?.SetRewardedVideoCallbacks(this);

    public void SetSkipBtn(Button button)
    {
        if (skipBtn is not null) skipBtn.OnClick -= SkipBtnClickHandler;
        skipBtn = button;
        skipBtn.SceneObject.SetActive(baseAdSystem?.rewardVideoIsLoaded() == true);
        skipBtn.OnClick += SkipBtnClickHandler;
    }

    public void SkipBtnClickHandler()
    {
        if (baseAdSystem is null || !baseAdSystem.rewardVideoIsLoaded()) return;
        SkipLevel();
        if (skipBtn is not null) skipBtn.OnClick -= SkipBtnClickHandler;
    }

    /// <summary>
    /// Other offers register themselves for their own videos, so the skip registers again right before it asks.
    /// </summary>
    public void SkipLevel()
    {
        baseAdSystem?.SetRewardedVideoCallbacks(this);
        baseAdSystem?.ShowRewardedVideo(_ => { }, AdPlacements.SkipLevel);
    }

    public void StartLoadNextLevel()
    {
        if (gameLevelController is null) return;
        LevelSkippedAction?.Invoke();
        // Both moves reach the disk as one write.
        using var _ = gameLevelController.Engine.Preferences.Batch();
        gameLevelController.SetCurrentLevel(gameLevelController.CurrentLevel + 1);
        gameLevelController.LoadNextLevel(false);
    }

    public void Dispose()
    {
        if (skipBtn is not null) skipBtn.OnClick -= SkipBtnClickHandler;
        LevelSkippedAction = null;
        baseAdSystem = null;
        gameLevelController = null;
    }

    public void OnRewardedVideoFinished(double amount, string name) => StartLoadNextLevel();

    public void OnRewardedVideoLoaded()
    {
        skipBtn?.SceneObject.SetActive(true);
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
}
