using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Quiz;

/// <summary>The question panel of the race screen: the question text over its row of answer buttons.</summary>
public sealed class QuestionView : Behaviour
{
    public SceneObject visual = null!;
    public Text questText = null!;
    public AnswerListView answerListView = null!;

    public event Action<int>? AnswerCellClicked;

    protected override void Start()
    {
        Subscribe(() => answerListView.AnswerCellClicked += AnswerCellClickedHandler,
            () => answerListView.AnswerCellClicked -= AnswerCellClickedHandler);
    }

    public void ShowQuest(QuestionData questionData)
    {
        questText.Value = questionData.ShownText;
        answerListView.FillAnswerCells(questionData);
    }

    public void ShowCorrectAnswer(int correctAnswerNumb) => answerListView.ShowCorrectAnswer(correctAnswerNumb);

    public void BlockAnswerButtons() => answerListView.BlockAnswerButons();

    /// <summary>Shows the panel at once; the time is there for panels that animate in.</summary>
    public void Show(float showTime) => visual.SetActive(true);

    public void Hide(float hideTime) => visual.SetActive(false);

    private void AnswerCellClickedHandler(int answerNumber) => AnswerCellClicked?.Invoke(answerNumber);
}
