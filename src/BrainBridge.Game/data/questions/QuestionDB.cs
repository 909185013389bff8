using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>Turns a level number into that level's questions through the level table.</summary>
public sealed class QuestionDB : Behaviour
{
    public QuestionDataLoader questionDataLoader = new();
    public List<QuestionData> currentQuestionData = new();

    /// <summary>English players get the English question table; the language is the scene's for its life.</summary>
    protected override void Awake() => questionDataLoader.isLocalized = Engine.Texts.Language == "en";

    public LevelData LoadLevelData(int _level)
    {
        var row = E_LEVELS.FindEntity(l => l.f_level == _level)
                  ?? throw new KeyNotFoundException($"{E_LEVELS.TableName} has no row for level {_level}.");
        // Slot order sets play order; zeros stay in here because LevelData drops them.
        var ids = new[] { row.f_question1_id, row.f_question2_id, row.f_question3_id, row.f_question4_id,
            row.f_question5_id };
        return new LevelData(_level, ids, questionDataLoader);
    }

    public List<QuestionData> GetLevelQuestionList(int _level)
    {
        // Field and caller share this one list, so editing it changes both.
        currentQuestionData = LoadLevelData(_level).LoadQuestions();
        return currentQuestionData;
    }
}
