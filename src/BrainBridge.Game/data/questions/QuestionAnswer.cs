/*
 * Pairs an option's text with whether it is correct; without arguments it starts as an empty,
 * wrong answer.
 */
namespace BrainBridge.Data;

/// <summary>One answer option of a question.</summary>
[Serializable]
public sealed class QuestionAnswer
{
    public string text = "";
    public bool answerIsCorrect;

    public QuestionAnswer()
    {
    }

    public QuestionAnswer(string text, bool answerIsCorrect)
    {
        this.text = text;
        this.answerIsCorrect = answerIsCorrect;
    }
}
