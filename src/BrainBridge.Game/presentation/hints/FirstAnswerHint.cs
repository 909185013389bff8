using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Quiz;

namespace BrainBridge.Presentation;

/// <summary>
/// The first question the player ever sees carries a short hint over the answers: how to answer. It goes away on
/// the first answer and is remembered as seen, so it never comes back; a question left to run out keeps it for
/// the next one.
/// </summary>
public sealed class FirstAnswerHint : Behaviour
{
    public const string ShownKey = "answerHintShown";
    public static string HintText => Strings.Get("hint.answer");

    public QuizController quiz = null!;
    public SceneObject hint = null!;

    public bool IsShown => hint.ActiveSelf;

    protected override void Start()
    {
        Subscribe(() => quiz.quizTimer.TimerStartAction += RoundStarted,
            () => quiz.quizTimer.TimerStartAction -= RoundStarted);
        Subscribe(() => quiz.AnswerReceived += AnswerReceived, () => quiz.AnswerReceived -= AnswerReceived);
        Subscribe(() => quiz.AnswerNotReceived += Hide, () => quiz.AnswerNotReceived -= Hide);
    }

    private void RoundStarted() => hint.SetActive(Engine.Preferences.GetInt(ShownKey) == 0);

    private void AnswerReceived(int _)
    {
        if (!IsShown) return;
        Hide();
        Engine.Preferences.SetInt(ShownKey, 1);
    }

    private void Hide() => hint.SetActive(false);
}
