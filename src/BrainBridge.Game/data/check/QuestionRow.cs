namespace BrainBridge.Data;

/// <summary>A row of either question table, so both languages go through the same rules.</summary>
internal sealed record QuestionRow(TableEntity Record, int Id, string Question, int Time, string Answer1,
    string Answer2, string Answer3, int Correct)
{
    public string Table => Record.Table.Name;

    public string Name => Record.f_name;

    public int AnswerCount => string.IsNullOrEmpty(Answer3) ? 2 : 3;

    public static QuestionRow Of<T>(T q)
        where T : TableEntity, IQuestionRow =>
        new(q, q.f_id, q.f_question, q.f_time_to_answer, q.f_answer1, q.f_answer2, q.f_answer3,
            q.f_correct_answer_numb);
}
