using System.Globalization;
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>The win screen: the celebration moment, then praise, the race table, league progress and two buttons.</summary>
public sealed class GameWinView : Behaviour
{
    [Inject] private IAudioSystem audioSystem = null!;

    public UIWinLeaderboard uIWinLeaderboard = null!;
    public Button nextBtn = null!;
    public Button extraRewardBtn = null!;
    public LeageView leageView = null!;
    public Text extraRewardTxt = null!;
    public Text complimentTxt = null!;
    public SceneObject preWinState = null!;
    public SceneObject winState = null!;
    public LBPlayerPosShower lBPlayerPosShower = null!;
    public AudioClip? winAudioClip;

    /// <summary>Heard as the hero crosses the finish; the win fanfare follows with the win card.</summary>
    public AudioClip? finishAudioClip;

    public event Action? GiveExtraRewardBtnAction;

    public event Action? NextBtnClickAction;

    protected override void Awake()
    {
        Subscribe(() => extraRewardBtn.OnClick += ExtraRewardClicked,
            () => extraRewardBtn.OnClick -= ExtraRewardClicked);
        Subscribe(() => nextBtn.OnClick += NextClicked, () => nextBtn.OnClick -= NextClicked);
    }

    public void ShowPreWinState()
    {
        if (finishAudioClip is not null) audioSystem.PlaySound(finishAudioClip, 1f, false, false);
        preWinState.SetActive(true);
        winState.SetActive(false);
        UnlockRewardBtn();
    }

    public void ShowWinState()
    {
        if (winAudioClip is not null) audioSystem.PlaySound(winAudioClip, 1f, false, false);
        preWinState.SetActive(false);
        winState.SetActive(true);
        lBPlayerPosShower.Show();
        uIWinLeaderboard.UpdateLeaderBoard();
    }

    public void Hide()
    {
        preWinState.SetActive(false);
        winState.SetActive(false);
    }

    /// <summary>
    /// Changes only whether the button reacts, not whether its object is active; the controller
    /// locks it once the extra reward is given.
    /// </summary>
    public void LockRewardBtn() => extraRewardBtn.Interactable = false;

    public void UnlockRewardBtn() => extraRewardBtn.Interactable = true;

    /// <summary>
    /// Expects the amount already doubled: for a reward of 10 the controller passes 20, and nothing
    /// is multiplied here.
    /// </summary>
    public void ShowExtraReward(int reward) => extraRewardTxt.Value = reward.ToString(CultureInfo.InvariantCulture);

    public void ShowReward(int reward)
    {
    }

    public void SetComplimentText(string text) => complimentTxt.Value = text;

    /// <summary>
    /// GameWinController hands this to leagePresenter before it calls ShowPreWinState, so the field
    /// must be set by then.
    /// </summary>
    public LeageView GetLeageView() => leageView;

    private void ExtraRewardClicked() => GiveExtraRewardBtnAction?.Invoke();

    private void NextClicked() => NextBtnClickAction?.Invoke();
}
