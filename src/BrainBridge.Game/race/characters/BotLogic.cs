using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// A bot's logic: it sets off with the race and answers its own lane's questions without a screen.
/// </summary>
public class BotLogic : CharLogic
{
    /// <summary>
    /// Stand-in thinking until the bots' answering is built: every answer is right, a steady while after the
    /// question arrives, with the quiz round's pause before the verdict.
    /// </summary>
    public const float StandInThinkTime = 2.5f;

    [Inject] private LevelStarter levelStarter = null!;
    [Inject] private QuizController quizController = null!;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        levelStarter.LevelStarted += LevelStarted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (levelStarter is not null) levelStarter.LevelStarted -= LevelStarted;
    }

    public void LevelStarted() => FirstMove();

    /// <summary>A bot's finish is the standings' business; its logic has nothing to add.</summary>
    public override void CharReachFinish()
    {
    }

    /// <summary>The answering hook: a question has reached the bot.</summary>
    public override void ShowQustion(int _questNumb) => Invoke(nameof(StandInTakeAnswer), StandInThinkTime);

    public void StandInTakeAnswer()
    {
        AnswerReceived(correctAnswer);
        Invoke(nameof(StandInAcceptAnswer), quizController.questionShowRightAnswerTime);
    }

    public void StandInAcceptAnswer() => AnswerCorrect(correctAnswer);
}
