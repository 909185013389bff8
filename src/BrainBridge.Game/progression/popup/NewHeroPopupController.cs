using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>
/// After a level-up that unlocks a character, the next menu presents it; Continue makes it the current character.
/// Only the last level-up before the menu counts.
/// </summary>
public sealed class NewHeroPopupController : Behaviour
{
    public const string NewLevelCharShowKey = "newLevelCharShow";

    [Inject] private NewHeroPopupView newHeroPopupView = null!;
    [Inject] private CharacterFactory characterFactory = null!;
    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private MenuController menuController = null!;
    [Inject] private UserCharsModel userCharsModel = null!;

    public int newCharId;

    protected override void Start()
    {
        Subscribe(() => newHeroPopupView.CloseBtnClickAction += CloseBtnClickAction,
            () => newHeroPopupView.CloseBtnClickAction -= CloseBtnClickAction);
        Subscribe(() => newHeroPopupView.ContinueBtnClickAction += ContinueBtnClickAction,
            () => newHeroPopupView.ContinueBtnClickAction -= ContinueBtnClickAction);
        Subscribe(() => leagePresenter.OnLevelUp += OnLevelUp, () => leagePresenter.OnLevelUp -= OnLevelUp);
        Subscribe(() => menuController.MenuShowAction += MenuShown, () => menuController.MenuShowAction -= MenuShown);
    }

    /// <summary>Remembers the level reached; the popup waits for the menu.</summary>
    public void OnLevelUp() => Engine.Preferences.SetInt(NewLevelCharShowKey, leagePresenter.currentLevel);

    /// <summary>
    /// Looks a frame later, once everything else that answers the menu (the shop putting its character on the
    /// cell) is done, so the popup's figure takes that cell for itself.
    /// </summary>
    public void MenuShown() => Invoke(nameof(ShowPendingCharacter), 0f);

    public void ShowPendingCharacter()
    {
        var level = Engine.Preferences.GetInt(NewLevelCharShowKey, 0);
        if (level == 0) return;
        newCharId = characterFactory.GetCharIdByUnlockLevel(level);
        if (newCharId > 0)
        {
            newHeroPopupView.Show();
            ShowCharacter(newCharId);
        }
        Engine.Preferences.SetInt(NewLevelCharShowKey, 0);
    }

    /// <summary>The character on the popup's turntable, with its presenting effect.</summary>
    public void ShowCharacter(int _id) => newHeroPopupView.ShowCharacter(_id);

    public void CloseBtnClickAction() => newHeroPopupView.Hide();

    public void ContinueBtnClickAction()
    {
        userCharsModel.SetCurrentChar(newCharId);
        Engine.FindFirst<CharacterShop>(includeInactive: true)?.UpdateCurrentChar();
        newHeroPopupView.Hide();
    }
}
