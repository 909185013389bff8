namespace BrainBridge.Data;

/// <summary>Reads a level's questions from the question table of the active language.</summary>
public sealed class QuestionDataLoader
{
    /// <summary>The row read last from each table.</summary>
    public E_RU_QUESTIONS? ruTable;
    public E_ENG_QUESTIONS? engTable;

    /// <summary>The language switch: false plays the Russian questions, true the English ones.</summary>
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

    public List<QuestionData> LoadQuestionRU(List<int> _levelQuestionIdList) =>
        Load(_levelQuestionIdList, ref ruTable);

    public List<QuestionData> LoadQuestionENG(List<int> _levelQuestionIdList) =>
        Load(_levelQuestionIdList, ref engTable);

    /// <summary>The one reading path of both languages; <paramref name="lastRow"/> keeps the row read last.</summary>
    private static List<QuestionData> Load<T>(List<int> ids, ref T? lastRow)
        where T : TableEntity<T>, ITableEntity<T>, IQuestionRow
    {
        var result = new List<QuestionData>();
        foreach (var id in ids)
        {
            lastRow = TableEntity<T>.FindEntity(q => q.f_id == id);
            var row = lastRow ?? throw MissingQuestion(T.Schema.Name, id);
            result.Add(new QuestionData(row.f_id, row.f_question, row.f_time_to_answer, row.f_answer1, row.f_answer2,
                row.f_answer3, row.f_correct_answer_numb));
        }
        return result;
    }

    private static KeyNotFoundException MissingQuestion(string table, int id) =>
        new($"{table} has no question with id {id}.");
}
