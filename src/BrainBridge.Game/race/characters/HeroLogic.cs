using BrainBridge.Engine.Injection;
using BrainBridge.Quiz;

namespace BrainBridge.Race;

/// <summary>The hero's logic: its questions go to the quiz round on screen, and its answers come back from it.</summary>
public sealed class HeroLogic : CharLogic
{
    [Inject] private LevelStarter levelStarter = null!;
    [Inject] private QuizController quizController = null!;

    protected override void Start()
    {
        base.Start();
        Subscribe(() => levelStarter.LevelStarted += FirstMove, () => levelStarter.LevelStarted -= FirstMove);
        Subscribe(() => quizController.AnswerReceived += AnswerReceived,
            () => quizController.AnswerReceived -= AnswerReceived);
        Subscribe(() => quizController.AnswerCorrect += AnswerCorrect,
            () => quizController.AnswerCorrect -= AnswerCorrect);
        Subscribe(() => quizController.AnswerWrong += AnswerWrong, () => quizController.AnswerWrong -= AnswerWrong);
        Subscribe(() => quizController.AnswerNotReceived += AnswerNotRecived,
            () => quizController.AnswerNotReceived -= AnswerNotRecived);
    }

    /// <summary>The hero's speed also paces its quiz round.</summary>
    public override void SetSpeedModifer(float _charSpeedModifer)
    {
        base.SetSpeedModifer(_charSpeedModifer);
        quizController.SetSpeedModifer(_charSpeedModifer);
    }

    /// <summary>The hero's finish is reported once, by its controller; the logic has nothing more to do.</summary>
    public override void CharReachFinish()
    {
    }

    public override void ShowQustion(int _questNumb) => quizController.ShowQuestion(_questNumb);
}
