/*
 * Passes clicks out and shop state in, without deciding itself which character is playable. A
 * button click goes through Clicked, which reports it to analytics and then raises the matching
 * event, to which CharacterShop listens. In return CharacterShop picks one of the three states,
 * sets the spell icon and shows or hides the switch buttons. Each state method hides all three
 * state objects before showing its own, so two never overlap.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Services;

namespace BrainBridge.Progression;

/// <summary>
/// The shop's controls on the menu: previous and next character, the spell icon, and one of three states for the
/// character shown: ready to play, locked until a league, or to be had for a rewarded video.
/// </summary>
public sealed class ShopView : Behaviour
{
    public Button prevBtn = null!;
    public Button nextBtn = null!;
    public SceneObject readyForPlayState = null!;
    public ShopViewCharReqState reqLevelState = null!;
    public ShopViewGetForRewardState reqRewardState = null!;
    public Image spellImg = null!;

    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    public event Action? PrevBtnClickAction;

    public event Action? NextBtnClickAction;

    public event Action? GetForRewardBtnClickAction;

    protected override void Awake()
    {
        Subscribe(() => prevBtn.OnClick += PrevClicked, () => prevBtn.OnClick -= PrevClicked);
        Subscribe(() => nextBtn.OnClick += NextClicked, () => nextBtn.OnClick -= NextClicked);
        Subscribe(() => reqRewardState.rewardBtn.OnClick += RewardClicked,
            () => reqRewardState.rewardBtn.OnClick -= RewardClicked);
    }

    /// <summary>
    /// Restores both buttons on a character change, because the one hidden at an end of the list is
    /// not brought back by anything else here.
    /// </summary>
    public void ShowSwitchButtons()
    {
        prevBtn.SceneObject.SetActive(true);
        nextBtn.SceneObject.SetActive(true);
    }

    public void HidePrevSwitchButton() => prevBtn.SceneObject.SetActive(false);

    public void HideNextSwitchButton() => nextBtn.SceneObject.SetActive(false);

    public void SetReadyForPlayState()
    {
        HideAllStates();
        readyForPlayState.SetActive(true);
    }

    /// <summary>A locked character is labelled with the league whose level unlocks it.</summary>
    public void SetReqLevelState(int _reqLvl)
    {
        HideAllStates();
        reqLevelState.SceneObject.SetActive(true);
        var league = leagePresenter.GetLeageData(_reqLvl);
        // With no league for the level, or one without a title, the label is emptied so the
        // previous character's league does not linger.
        reqLevelState.reqLvlText.Value = league?.leageTitle ?? "";
    }

    public void SetReqRewardState()
    {
        HideAllStates();
        reqRewardState.SceneObject.SetActive(true);
    }

    public void HideAllStates()
    {
        readyForPlayState.SetActive(false);
        reqLevelState.SceneObject.SetActive(false);
        reqRewardState.SceneObject.SetActive(false);
    }

    public void ShowSpellIcon(string? _sprite)
    {
        // The sprite is replaced before the image is switched on, so the previous spell's icon
        // does not reappear.
        spellImg.Sprite = _sprite;
        spellImg.SceneObject.SetActive(true);
    }

    public void HideSpellIcon() => spellImg.SceneObject.SetActive(false);

    private void PrevClicked() => Clicked(AnalyticsNames.PrevCharacter, PrevBtnClickAction);

    private void NextClicked() => Clicked(AnalyticsNames.NextCharacter, NextBtnClickAction);

    private void RewardClicked() => Clicked(AnalyticsNames.GetForReward, GetForRewardBtnClickAction);

    /// <summary>
    /// Receives the event's handlers as they stand at the click; with none subscribed it is null,
    /// and the click is still reported.
    /// </summary>
    private void Clicked(string button, Action? then)
    {
        analytics.ButtonClick(button, AnalyticsNames.ScreenCharacterShop);
        then?.Invoke();
    }
}
