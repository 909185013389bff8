using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Quiz;

/// <summary>
/// One answer button of the question panel. Its blocked, correct and wrong overlays lie over the button and take
/// the tap themselves, so a button showing any state can no longer be answered with.
/// </summary>
public sealed class AnswerCellView : Behaviour
{
    public int answerNumber;
    public Button cellBtn = null!;
    public Text txt = null!;
    public Image img = null!;
    public SceneObject blockState = null!;
    public SceneObject correctState = null!;
    public SceneObject wrongState = null!;

    public event Action<int>? AnsweCellClicked;

    // Wired on first activation rather than on the first frame: the round may fill and block the buttons in the
    // very frame the panel first appears, and a later reset would wipe those states.
    protected override void Awake()
    {
        Subscribe(() => cellBtn.OnClick += CellBtnClickAction, () => cellBtn.OnClick -= CellBtnClickAction);
        HideAllStates();
    }

    public void CellBtnClickAction() => AnsweCellClicked?.Invoke(answerNumber);

    public void HideAllStates()
    {
        blockState.SetActive(false);
        correctState.SetActive(false);
        wrongState.SetActive(false);
    }

    public void SetBlockState() => ShowOnly(blockState);

    public void SetCorrectState() => ShowOnly(correctState);

    public void SetWrongState() => ShowOnly(wrongState);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void FillText(string text)
    {
        img.Enabled = false;
        txt.Value = text;
    }

    /// <summary>A picture answer; the question tables hold text answers only, so nothing asks for it yet.</summary>
    public void FillImage(string sprite)
    {
        txt.Value = "";
        img.Enabled = true;
        img.Sprite = sprite;
    }

    private void ShowOnly(SceneObject state)
    {
        HideAllStates();
        state.SetActive(true);
    }
}
