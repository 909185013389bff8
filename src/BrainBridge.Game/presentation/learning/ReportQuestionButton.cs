using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Presentation;

/// <summary>
/// The small «Ошибка в вопросе?» button: shown once the hero has answered (or run out of time) and through the
/// reveal; a press records the question, reports it to analytics and thanks the player. A question already
/// reported keeps the thanks and records nothing more.
/// </summary>
public sealed class ReportQuestionButton : Behaviour
{
    public static string ThanksText => Strings.Get("report.thanks");
    public static string FailedText => Strings.Get("report.failed");
    public const float NoticeSeconds = 2.5f;

    public Button reportBtn = null!;
    public QuizController quiz = null!;
    public QuestionReports reports = null!;
    public NoticeView notice = null!;

    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    protected override void Start()
    {
        Subscribe(() => quiz.AnswerReceived += AnswerGiven, () => quiz.AnswerReceived -= AnswerGiven);
        Subscribe(() => quiz.AnswerNotReceived += TimeRanOut, () => quiz.AnswerNotReceived -= TimeRanOut);
        Subscribe(() => quiz.quizTimer.TimerStartAction += RoundStarted,
            () => quiz.quizTimer.TimerStartAction -= RoundStarted);
        Subscribe(() => reportBtn.OnClick += Report, () => reportBtn.OnClick -= Report);
        reportBtn.SceneObject.SetActive(false);
    }

    public void Report()
    {
        if (quiz.questionData is not { } question) return;
        if (reports.IsReported(question.questionId))
        {
            notice.Show(ThanksText, NoticeSeconds);
            return;
        }
        if (!reports.Report(question.questionId, gameLevelController.CurrentLevel))
        {
            notice.Show(FailedText, NoticeSeconds);
            return;
        }
        analytics.Question_Report(question.questionId, gameLevelController.CurrentLevel);
        notice.Show(ThanksText, NoticeSeconds);
        reportBtn.SceneObject.SetActive(false);
    }

    private void AnswerGiven(int _) => TimeRanOut();

    /// <summary>
    /// Asks the reports each time, so a question flagged in an earlier session keeps the button
    /// hidden.
    /// </summary>
    private void TimeRanOut() =>
        reportBtn.SceneObject.SetActive(quiz.questionData is { } q && !reports.IsReported(q.questionId));

    private void RoundStarted() => reportBtn.SceneObject.SetActive(false);
}
