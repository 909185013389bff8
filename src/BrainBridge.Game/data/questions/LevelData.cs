namespace BrainBridge.Data;

/// <summary>One level's question ids before loading: the non-zero ids of its row, in play order.</summary>
public sealed class LevelData
{
    public QuestionDataLoader questionDataLoader;
    public int levelNumber;
    public List<int> levelQuestionIdList = new();

    public LevelData(int _levelNumber, int[] _questionsId, QuestionDataLoader _questionDataLoader)
    {
        ArgumentNullException.ThrowIfNull(_questionsId);
        levelNumber = _levelNumber;
        questionDataLoader = _questionDataLoader;
        foreach (var id in _questionsId)
            if (id != 0) levelQuestionIdList.Add(id);
    }

    public List<QuestionData> LoadQuestions() => questionDataLoader.LoadQuestion(levelQuestionIdList);
}
