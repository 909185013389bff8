using BrainBridge.Engine.Core;
using BrainBridge.Quiz;

namespace BrainBridge.Presentation;

/// <summary>
/// «Твой ответ» on the button the hero pressed, kept through the reveal: the right and wrong colours alone do not
/// say which of the wrong answers was the player's.
/// </summary>
public sealed class ChosenAnswerMarker : Behaviour
{
    public QuizController quiz = null!;

    /// <summary>One mark per answer button, by answer number.</summary>
    public SceneObject[] marks = Array.Empty<SceneObject>();

    public int ChosenAnswer { get; private set; } = -1;

    protected override void Start()
    {
        Subscribe(() => quiz.AnswerReceived += AnswerReceived, () => quiz.AnswerReceived -= AnswerReceived);
        Subscribe(() => quiz.quizTimer.TimerStartAction += HideAll, () => quiz.quizTimer.TimerStartAction -= HideAll);
        HideAll();
    }

    private void AnswerReceived(int answer)
    {
        HideAll();
        ChosenAnswer = answer;
        if (answer >= 0 && answer < marks.Length) marks[answer].SetActive(true);
    }

    private void HideAll()
    {
        ChosenAnswer = -1;
        foreach (var mark in marks) mark.SetActive(false);
    }
}
