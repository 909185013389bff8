using BrainBridge.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;
using BrainBridge.Quiz;

namespace BrainBridge.Race;

/// <summary>The hero's logic: its questions go to the quiz round on screen, and its answers come back from it.</summary>
public sealed class HeroLogic : CharLogic
{
    [Inject] private LevelStarter levelStarter = null!;
    [Inject] private QuizController quizController = null!;
    [Inject] private GameWinController gameWinController = null!;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        levelStarter.LevelStarted += FirstMove;
        quizController.AnswerReceived += AnswerReceived;
        quizController.AnswerCorrect += AnswerCorrect;
        quizController.AnswerWrong += AnswerWrong;
        quizController.AnswerNotReceived += AnswerNotRecived;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (levelStarter is not null) levelStarter.LevelStarted -= FirstMove;
        if (quizController is null) return;
        quizController.AnswerReceived -= AnswerReceived;
        quizController.AnswerCorrect -= AnswerCorrect;
        quizController.AnswerWrong -= AnswerWrong;
        quizController.AnswerNotReceived -= AnswerNotRecived;
    }

    /// <summary>The hero's speed also paces its quiz round.</summary>
    public override void SetSpeedModifer(float _charSpeedModifer)
    {
        base.SetSpeedModifer(_charSpeedModifer);
        quizController.SetSpeedModifer(_charSpeedModifer);
    }

    public override void CharReachFinish() => gameWinController.WinGame();

    public override void ShowQustion(int _questNumb) => quizController.ShowQuestion(_questNumb);
}
