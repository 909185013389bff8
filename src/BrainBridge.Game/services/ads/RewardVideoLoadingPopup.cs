using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Services;

/// <summary>The notice that no rewarded video is ready yet; it stays until the player closes it.</summary>
public sealed class RewardVideoLoadingPopup : Behaviour
{
    public SceneObject visual = null!;

    /// <summary>«Хорошо», which closes the notice.</summary>
    public Button closeBtn = null!;

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    public void LoadingStart()
    {
    }

    public void LoadingFailed()
    {
    }
}
