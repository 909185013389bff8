/*
 * Listens for correct answers and spawns starCount indicators at the centre of the matching answer
 * button, leaving their flight to FloatingIndicatorSystemUI.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Quiz;

namespace BrainBridge.Presentation;

/// <summary>A right answer sends a burst of stars from its button up to the race's progress bar.</summary>
public class CorrectAnswerStars : Behaviour
{
    public QuizController? quiz;
    public AnswerListView? answers;
    public FloatingIndicatorSystemUI? indicators;
    public int starCount = 6;

    protected override void Start()
    {
        // The quiz has to be assigned before Start, the only place that subscribes.
        if (quiz is not null)
            Subscribe(() => quiz.AnswerCorrect += AnswerCorrect, () => quiz.AnswerCorrect -= AnswerCorrect);
    }

    private void AnswerCorrect(int answer)
    {
        if (answers is null || indicators is null) return;
        // An answer number without a button is ignored instead of indexing outside the array.
        if (answer < 0 || answer >= answers.answerCellViews.Length) return;
        // The centre is taken in canvas space, so the button's own place in the hierarchy does not
        // matter.
        var from = RectTransform.Of(answers.answerCellViews[answer].SceneObject).GetCanvasRect().Center;
        indicators.SpawnRandomMultiply(new Vector3(from.X, from.Y, 0f), starCount);
    }
}
