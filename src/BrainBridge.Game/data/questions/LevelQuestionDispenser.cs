using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Data;

/// <summary>
/// Holds the current level's questions: fetches them whenever a level finishes loading (reloads included) and
/// raises <see cref="QuestionInitEnd"/>, on which the lanes rebuild.
/// </summary>
public sealed class LevelQuestionDispenser : Behaviour
{
    public QuestionDB questionDB = null!;
    public List<QuestionData> questionDataList = new();

    [Inject] private GameLevelController gameLevelController = null!;

    public event Action? QuestionInitEnd;

    public int MaxQusetionsOnLevel => questionDataList.Count;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += OnLoadFinished,
            () => gameLevelController.OnLoadFinished -= OnLoadFinished);
    }

    public List<QuestionData> GetQuestionList() => questionDataList;

    public int GetNumberOfQuestionsOnLevel() => questionDataList.Count;

    public QuestionData GetQuestionData(int _numberOfQuestion) => questionDataList[_numberOfQuestion];

    public void OnLoadFinished()
    {
        questionDataList = questionDB.GetLevelQuestionList(gameLevelController.CurrentLevel);
        QuestionInitEnd?.Invoke();
    }
}
