using BrainBridge.Data;

namespace BrainBridge.Race;

/// <summary>A cell where a runner stops and is asked its question; its answer cells lie ahead of it.</summary>
public sealed class QuestionGameCell : GameCell
{
    /// <summary>In answer order: entry k is the cell of answer k.</summary>
    public AnswerGameCell[] answerCells = Array.Empty<AnswerGameCell>();

    public QuestionData? questionData;
    public int correctAnswerNumber;

    public QuestionData GetQuestionData() =>
        questionData ?? throw new InvalidOperationException($"Question cell '{Name}' has no question yet.");

    /// <summary>Stores the question; the right answer is the first flagged correct, or 0 when none is.</summary>
    public void SetQuestionData(QuestionData data)
    {
        questionData = data;
        // The card's text is prepared with the lane, not in the race frame that shows it.
        _ = data.ShownText;
        correctAnswerNumber = 0;
        for (var i = 0; i < data.questionAnswers.Count; i++)
        {
            if (!data.questionAnswers[i].answerIsCorrect) continue;
            correctAnswerNumber = i;
            break;
        }
    }

    public int GetCorrectAnswerNumber() => correctAnswerNumber;
}
