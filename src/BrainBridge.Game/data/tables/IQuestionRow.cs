namespace BrainBridge.Data;

/// <summary>
/// A question as both question tables hold it: the Russian table and its English twin have the same fields, so
/// the loader and the content check read either through this one shape.
/// </summary>
public interface IQuestionRow
{
    int f_id { get; }

    string f_question { get; }

    int f_time_to_answer { get; }

    string f_answer1 { get; }

    string f_answer2 { get; }

    string f_answer3 { get; }

    int f_correct_answer_numb { get; }
}
