using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Quiz;

namespace BrainBridge.Presentation;

/// <summary>
/// On the lose screen, the question the hero failed with its right answer and the hero's own answer, so a loss
/// teaches something. It remembers the last question answered wrong or left to run out in the current round.
/// </summary>
public sealed class FailedQuestionView : Behaviour
{
    public static string RightAnswerPrefix => Strings.Get("failed.rightPrefix");
    public static string OwnAnswerPrefix => Strings.Get("failed.ownPrefix");
    public static string TimeOutText => Strings.Get("failed.timeOut");

    public QuizController quiz = null!;
    public SceneObject visual = null!;
    public Text questionTxt = null!;
    public Text rightAnswerTxt = null!;
    public Text ownAnswerTxt = null!;

    private QuestionData? failed;
    private int failedAnswer = -1;
    private bool subscribed;

    public QuestionData? FailedQuestion => failed;

    protected override void OnEnable() => Fill();

    /// <summary>
    /// Called by the lose screen's builder: the card stays hidden until the first loss, and the question that
    /// leads to it must be heard before that.
    /// </summary>
    public void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        Subscribe(() => quiz.AnswerWrong += AnswerWrong, () => quiz.AnswerWrong -= AnswerWrong);
        Subscribe(() => quiz.AnswerNotReceived += AnswerNotReceived,
            () => quiz.AnswerNotReceived -= AnswerNotReceived);
        Subscribe(() => quiz.quizTimer.TimerStartAction += RoundStarted,
            () => quiz.quizTimer.TimerStartAction -= RoundStarted);
    }

    private void RoundStarted()
    {
        failed = null;
        failedAnswer = -1;
    }

    private void AnswerWrong(int answer)
    {
        failed = quiz.questionData;
        failedAnswer = answer;
    }

    private void AnswerNotReceived()
    {
        failed = quiz.questionData;
        failedAnswer = -1;
    }

    private void Fill()
    {
        visual.SetActive(failed is not null);
        if (GetComponent<Image>() is { } box) box.Enabled = failed is not null;
        if (failed is null) return;
        var answers = failed.questionAnswers;
        var right = answers.FindIndex(a => a.answerIsCorrect);
        questionTxt.Value = failed.questText;
        rightAnswerTxt.Value = right >= 0 ? "✔ " + RightAnswerPrefix + answers[right].text : "";
        ownAnswerTxt.Value = failedAnswer >= 0 && failedAnswer < answers.Count
            ? "✘ " + OwnAnswerPrefix + answers[failedAnswer].text
            : TimeOutText;
    }
}
