using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Flow;

/// <summary>The shield offer's panel: watch a video for a shield, or close it and race without one.</summary>
public sealed class FallSaferGiverView : Behaviour
{
    public SceneObject visual = null!;
    public Button rewardBtn = null!;
    public Button closeBtn = null!;

    public event Action? RewardBtnClickAction;

    public event Action? CloseBtnClickAction;

    protected override void Awake()
    {
        Subscribe(() => rewardBtn.OnClick += RewardClicked, () => rewardBtn.OnClick -= RewardClicked);
        Subscribe(() => closeBtn.OnClick += CloseClicked, () => closeBtn.OnClick -= CloseClicked);
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    private void RewardClicked() => RewardBtnClickAction?.Invoke();

    private void CloseClicked() => CloseBtnClickAction?.Invoke();
}
