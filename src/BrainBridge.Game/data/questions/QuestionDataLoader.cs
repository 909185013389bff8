namespace BrainBridge;

/// <summary>Reads a level's questions from the question table of the active language.</summary>
public sealed class QuestionDataLoader
{
    /// <summary>The row read last from each table.</summary>
    public E_RU_QUESTIONS? ruTable;
    public E_ENG_QUESTIONS? engTable;

    /// <summary>The language switch: false plays the Russian questions. Nothing in the game sets it.</summary>
    public bool isLocalized;

    /// <summary>
    /// Three ids play as two: the third is removed from the list passed in. The rest are read in list order.
    /// </summary>
    public List<QuestionData> LoadQuestion(List<int> _levelQuestionIdList)
    {
        ArgumentNullException.ThrowIfNull(_levelQuestionIdList);
        if (_levelQuestionIdList.Count == 3) _levelQuestionIdList.RemoveAt(2);
        return isLocalized ? LoadQuestionENG(_levelQuestionIdList) : LoadQuestionRU(_levelQuestionIdList);
    }

    public List<QuestionData> LoadQuestionRU(List<int> _levelQuestionIdList)
    {
        var result = new List<QuestionData>();
        foreach (var id in _levelQuestionIdList)
        {
            ruTable = E_RU_QUESTIONS.FindEntity(q => q.f_id == id);
            var row = ruTable ?? throw MissingQuestion(E_RU_QUESTIONS.TableName, id);
            result.Add(new QuestionData(row.f_id, row.f_question, row.f_time_to_answer, row.f_answer1, row.f_answer2,
                row.f_answer3, row.f_correct_answer_numb));
        }
        return result;
    }

    public List<QuestionData> LoadQuestionENG(List<int> _levelQuestionIdList)
    {
        var result = new List<QuestionData>();
        foreach (var id in _levelQuestionIdList)
        {
            engTable = E_ENG_QUESTIONS.FindEntity(q => q.f_id == id);
            var row = engTable ?? throw MissingQuestion(E_ENG_QUESTIONS.TableName, id);
            result.Add(new QuestionData(row.f_id, row.f_question, row.f_time_to_answer, row.f_answer1, row.f_answer2,
                row.f_answer3, row.f_correct_answer_numb));
        }
        return result;
    }

    private static KeyNotFoundException MissingQuestion(string table, int id) =>
        new($"{table} has no question with id {id}.");
}
