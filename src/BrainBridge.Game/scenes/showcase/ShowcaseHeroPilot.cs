using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Quiz;
using BrainBridge.Race;
using Framework.Utility;

namespace BrainBridge.Scenes;

/// <summary>
/// Plays the hero's seat the way a bot plays its own: when the hero is asked, the panel and its countdown are put
/// away, and after a drawn thinking time the answer goes in through the quiz round as a tap would, right or wrong
/// with the seat's error chance and the same second chance after a mistake.
/// </summary>
public sealed class ShowcaseHeroPilot : Behaviour
{
    public QuizController quizController = null!;
    public CharLogic heroLogic = null!;
    public BotLogicData botLogicData = null!;
    public int lastWrongQuestionNumb = BotLogic.NoWrongQuestion;
    public int askedQuestionNumb;

    private TweenHandle thinking;
    private bool hidePanel;
    private Action? answer;

    protected override void Start()
    {
        Subscribe(() => quizController.quizTimer.TimerStartAction += QuestionAsked,
            () => quizController.quizTimer.TimerStartAction -= QuestionAsked);
        Subscribe(() => quizController.AnswerWrong += AnswerWrong, () => quizController.AnswerWrong -= AnswerWrong);
    }

    protected override void OnDestroy()
    {
        thinking.Kill();
    }

    protected override void LateUpdate()
    {
        // The round shows its panel right after starting the countdown; the showcase keeps the race in view.
        if (!hidePanel) return;
        quizController.questionView.visual.SetActive(false);
        hidePanel = false;
    }

    public void QuestionAsked()
    {
        if (heroLogic.IsDestroyed) return;
        // A bot never runs out of time, and neither does the seat it plays.
        quizController.StopTimer();
        hidePanel = true;
        askedQuestionNumb = heroLogic.currentQuestionNumber;
        var time = BotAnswerRules.DrawThinkingTime(botLogicData, Engine.Random) + quizController.questionShowTime;
        thinking.Kill();
        thinking = Engine.Tweens.Delay(time, answer ??= Answer).SetTarget(this).SetRecyclable().Handle();
    }

    public void Answer()
    {
        var correct = quizController.correctAnswerNumber;
        var answers = quizController.questionData?.questionAnswers.Count ?? 0;
        var threshold = BotAnswerRules.ErrorThreshold(botLogicData.errorRation,
            askedQuestionNumb == lastWrongQuestionNumb);
        var wrong = answers > 1 && BotAnswerRules.DrawWrong(threshold, Engine.Random);
        quizController.AnswerSelected(wrong ? BotAnswerRules.DrawWrongAnswer(answers, correct, Engine.Random) : correct);
    }

    /// <summary>Heard after the hero's logic: a protection has already stepped the counter back.</summary>
    public void AnswerWrong(int answer) => lastWrongQuestionNumb = heroLogic.currentQuestionNumber;
}
