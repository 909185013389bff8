namespace BrainBridge.Data;

/// <summary>
/// One question of a level with its answers in table order. Answer numbers everywhere in the game are 0-based
/// positions in <see cref="questionAnswers"/>.
/// </summary>
[Serializable]
public sealed class QuestionData
{
    public int questionId;
    public string questText = "";
    public float timeOnAnswer;
    public List<QuestionAnswer> questionAnswers = new();

    private string? shownText;

    /// <summary>
    /// The text as the question card shows it (dashes bound to the word before). Worked out once, when the
    /// question is put on its cell, so showing it in the race costs nothing.
    /// </summary>
    public string ShownText => shownText ??= DashBinding.Bind(questText);

    public QuestionData()
    {
    }

    /// <summary>An empty third answer makes a two-answer question; the 1-based number marks the correct one.</summary>
    public QuestionData(int questionId, string questText, float timeOnAnswer, string answer1, string answer2,
        string? answer3, int correctAnswerNumb)
    {
        this.questionId = questionId;
        this.questText = questText;
        this.timeOnAnswer = timeOnAnswer;
        questionAnswers.Add(new QuestionAnswer(answer1, correctAnswerNumb == 1));
        questionAnswers.Add(new QuestionAnswer(answer2, correctAnswerNumb == 2));
        if (!string.IsNullOrEmpty(answer3)) questionAnswers.Add(new QuestionAnswer(answer3, correctAnswerNumb == 3));
    }
}
