namespace BrainBridge.Data;

/// <summary>One language's text of a question: the question, its answers and which one is right (0-based).</summary>
public sealed record QuestionWording(string Question, IReadOnlyList<string> Answers, int Right)
{
    public string RightAnswer => Answers[Right];

    public IEnumerable<string> WrongAnswers => Answers.Where((_, i) => i != Right);
}
