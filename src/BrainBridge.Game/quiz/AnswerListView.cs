using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Quiz;

/// <summary>
/// The row of answer buttons. The button at array position i stands for answer i. On the desktop the keys 1–3
/// press the buttons on screen, but only those a tap could reach, so a key cannot answer a blocked button.
/// </summary>
public sealed class AnswerListView : Behaviour
{
    private static readonly Key[] AnswerKeys = { Key.Alpha1, Key.Alpha2, Key.Alpha3 };

    public AnswerCellView[] answerCellViews = Array.Empty<AnswerCellView>();

    public event Action<int>? AnswerCellClicked;

    protected override void Awake()
    {
        foreach (var cell in answerCellViews)
            Subscribe(() => cell.AnsweCellClicked += AnsweCellClickedHandler,
                () => cell.AnsweCellClicked -= AnsweCellClickedHandler);
    }

    protected override void Update()
    {
        var input = Engine.Input;
        for (var i = 0; i < AnswerKeys.Length && i < answerCellViews.Length; i++)
        {
            if (!input.GetKeyDown(AnswerKeys[i])) continue;
            var button = answerCellViews[i].cellBtn;
            if (button.IsInteractable() && button.IsReachable()) button.Press();
        }
    }

    public void FillAnswerCells(QuestionData questionData)
    {
        foreach (var cell in answerCellViews)
        {
            cell.Hide();
            cell.HideAllStates();
        }
        var answers = questionData.questionAnswers;
        for (var i = 0; i < answers.Count && i < answerCellViews.Length; i++)
        {
            answerCellViews[i].Show();
            answerCellViews[i].FillText(answers[i].text);
        }
    }

    public void BlockAnswerButons()
    {
        foreach (var cell in answerCellViews) cell.SetBlockState();
    }

    /// <summary>The right button turns correct and every other one wrong, hidden buttons included.</summary>
    public void ShowCorrectAnswer(int correctAnswerNumb)
    {
        foreach (var cell in answerCellViews)
        {
            if (cell.answerNumber == correctAnswerNumb) cell.SetCorrectState();
            else cell.SetWrongState();
        }
    }

    private void AnsweCellClickedHandler(int answerNumber) => AnswerCellClicked?.Invoke(answerNumber);
}
