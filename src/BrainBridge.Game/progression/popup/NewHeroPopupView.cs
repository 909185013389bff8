using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>The "new character" popup: the character on a turntable, a button to race as it and one to close.</summary>
public sealed class NewHeroPopupView : Behaviour
{
    public SceneObject newCharPopupObjects = null!;
    public SceneObject visual = null!;
    public CreateCharacterVisual createCharacterVisual = null!;
    public PresentNewCharacterEffect presentNewCharacterEffect = null!;
    public Button closeBtn = null!;
    public Button continueBtn = null!;
    /// <summary>What the popup hides while it is open: the menu, and the shop's character on the figure's cell.</summary>
    public List<SceneObject> coveredWhileShown = new();

    public event Action? CloseBtnClickAction;

    public event Action? ContinueBtnClickAction;

    protected override void Awake()
    {
        Subscribe(() => closeBtn.OnClick += CloseClicked, () => closeBtn.OnClick -= CloseClicked);
        Subscribe(() => continueBtn.OnClick += ContinueClicked, () => continueBtn.OnClick -= ContinueClicked);
    }

    public bool IsShown => visual.ActiveSelf;

    public void Show()
    {
        visual.SetActive(true);
        newCharPopupObjects.SetActive(true);
        foreach (var covered in coveredWhileShown) covered.SetActive(false);
    }

    public void ShowCharacter(int _id)
    {
        createCharacterVisual.CreateCharVisualById(_id);
        presentNewCharacterEffect.StartEffect();
    }

    public void Hide()
    {
        if (!visual.ActiveSelf) return;
        visual.SetActive(false);
        newCharPopupObjects.SetActive(false);
        foreach (var covered in coveredWhileShown) covered.SetActive(true);
    }

    private void CloseClicked() => CloseBtnClickAction?.Invoke();

    private void ContinueClicked() => ContinueBtnClickAction?.Invoke();
}
