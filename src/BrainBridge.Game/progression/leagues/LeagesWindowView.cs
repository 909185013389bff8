using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>The leagues window: every league from the top one down, closed by its button or by Esc.</summary>
public sealed class LeagesWindowView : Behaviour
{
    public SceneObject visual = null!;
    public Button closeWindowBtn = null!;
    public LeageWindowCellList leageWindowCellList = null!;
    public ScrollRect? scroll;

    public event Action? CloseBtnClickAction;

    public bool IsShown => visual.ActiveSelf;

    protected override void Awake() =>
        Subscribe(() => closeWindowBtn.OnClick += CloseClicked, () => closeWindowBtn.OnClick -= CloseClicked);

    public void Show()
    {
        visual.SetActive(true);
        leageWindowCellList.ClearLeageList();
    }

    public void Hide() => visual.SetActive(false);

    /// <summary>Scrolls the filled list so the cell sits in the middle: the window opens at the player's league.</summary>
    public void ScrollToCell(LeageWindowCell _cell)
    {
        if (scroll?.Content is not { } content) return;
        // The new cells are placed now rather than at the end of the frame, so the scroll knows where they are.
        content.SceneObject.GetComponent<LayoutGroup>()?.LayoutNow();
        scroll.ScrollToShow(RectTransform.Of(_cell.SceneObject));
    }

    public LeageWindowCell AddLeageCell(LeageData _leageData, int _reqExp, int _charId, string? _charAvatar,
        string? _spellIcon, int _userLevel) =>
        leageWindowCellList.AddLeageCell(_leageData, _reqExp, _charId, _charAvatar, _spellIcon, _userLevel);

    private void CloseClicked() => CloseBtnClickAction?.Invoke();
}
