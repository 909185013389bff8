using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>
/// The character shop on the menu: browse the characters, see whether each is playable, locked until a league or
/// offered for a rewarded video, and race as the one shown when Play is pressed.
/// </summary>
public sealed class CharacterShop : Behaviour, IRewardedVideoAdListener
{
    [Inject] private UserCharsModel userCharsModel = null!;
    [Inject] private ShopView shopView = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private MenuController menuController = null!;
    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private CharacterFactory characterFactory = null!;

    public CharacterListShower characterListShower = null!;
    /// <summary>Where the shop's character stands; shown with the menu, hidden once the race's hero takes its place.</summary>
    public SceneObject? stage;
    public CharacterShopItem? selectedCharacter;

    private int rewardCharId = -1;

    public event Action<int>? CharacterChangeAction;

    protected override void Start()
    {
        Subscribe(() => menuController.PlayBtnClickAction += PlayBtnClickedHandler,
            () => menuController.PlayBtnClickAction -= PlayBtnClickedHandler);
        Subscribe(() => menuController.MenuShowAction += MenuShownHandler,
            () => menuController.MenuShowAction -= MenuShownHandler);
        Subscribe(() => shopView.PrevBtnClickAction += PrevBtnClickHandler,
            () => shopView.PrevBtnClickAction -= PrevBtnClickHandler);
        Subscribe(() => shopView.NextBtnClickAction += NextBtnClickHandler,
            () => shopView.NextBtnClickAction -= NextBtnClickHandler);
        Subscribe(() => shopView.GetForRewardBtnClickAction += RewardBtnClickHandler,
            () => shopView.GetForRewardBtnClickAction -= RewardBtnClickHandler);
        Subscribe(() => characterListShower.CharacterChangeAction += CharacterChanged,
            () => characterListShower.CharacterChangeAction -= CharacterChanged);
        Subscribe(() => characterListShower.FirstCharacterAction += FirstCharacteHandler,
            () => characterListShower.FirstCharacterAction -= FirstCharacteHandler);
        Subscribe(() => characterListShower.LastCharacterAction += LastCharacterHandler,
            () => characterListShower.LastCharacterAction -= LastCharacterHandler);
        UpdateCurrentChar();
    }

    /// <summary>Shows the player's current character, or the first one when none was chosen yet.</summary>
    public void UpdateCurrentChar()
    {
        if (userCharsModel.CurrentCharTypeId == -1) characterListShower.SetFirstCharacter();
        else characterListShower.SetCharacter(userCharsModel.CurrentCharTypeId);
    }

    /// <summary>Shows the first runner of the shop the player has not got yet; with all collected, nothing moves.</summary>
    public void ShowFirstToCollect()
    {
        foreach (var item in characterListShower.charSoldDataList)
        {
            var data = item.charSoldData;
            var collected = data.forReward ? userCharsModel.CharIsBuyed(data.charId)
                : leagePresenter.currentLevel >= data.reqLevel;
            if (collected) continue;
            characterListShower.SetCharacter(data.charId);
            return;
        }
    }

    public void PlayBtnClickedHandler()
    {
        stage?.SetActive(false);
        if (selectedCharacter is not null) userCharsModel.SetCurrentChar(selectedCharacter.charSoldData.charId);
    }

    public void CharacterChanged(CharacterShopItem _item)
    {
        shopView.ShowSwitchButtons();
        selectedCharacter = _item;
        _item.LockedState();
        var data = _item.charSoldData;
        CharacterChangeAction?.Invoke(data.charId);
        if (characterFactory.GetCharacterSpellById(data.charId) is { } spell) shopView.ShowSpellIcon(spell.f_icon);
        else shopView.HideSpellIcon();

        if (data.forReward && !userCharsModel.CharIsBuyed(data.charId))
        {
            shopView.SetReqRewardState();
            return;
        }
        if (!data.forReward && leagePresenter.currentLevel < data.reqLevel)
        {
            shopView.SetReqLevelState(data.reqLevel);
            return;
        }
        _item.UnlockedState();
        shopView.SetReadyForPlayState();
    }

    public void FirstCharacteHandler() => shopView.HidePrevSwitchButton();

    public void LastCharacterHandler() => shopView.HideNextSwitchButton();

    public void PrevBtnClickHandler() => characterListShower.PrevCharacter();

    public void NextBtnClickHandler() => characterListShower.NextCharacter();

    public void RewardBtnClickHandler()
    {
        if (selectedCharacter is null) return;
        // The video may end after the player has looked elsewhere: the character asked for is the one granted.
        rewardCharId = selectedCharacter.charSoldData.charId;
        baseAdSystem.SetRewardedVideoCallbacks(this);
        baseAdSystem.ShowRewardedVideo(_ => { }, AdPlacements.GetCharForReward);
    }

    public void OnRewardedVideoLoaded()
    {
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

    public void OnRewardedVideoFinished(double amount, string name)
    {
        if (rewardCharId < 0) return;
        var id = rewardCharId;
        rewardCharId = -1;
        if (!userCharsModel.CharIsBuyed(id)) userCharsModel.AddNewChar(id);
        if (selectedCharacter is null || selectedCharacter.charSoldData.charId != id) return;
        selectedCharacter.UnlockedState();
        shopView.SetReadyForPlayState();
    }

    /// <summary>Back on the menu: the current character stands on its cell again, its state brought up to date.</summary>
    private void MenuShownHandler()
    {
        stage?.SetActive(true);
        UpdateCurrentChar();
    }
}
