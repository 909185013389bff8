/*
 * Exposes an English question row through IQuestionRow, so the question loader can read it with
 * the same generic code as the Russian one. The properties reach the table's cells by position
 * through the base class accessors, and the setters also raise the change event. The loader finds
 * a row by f_id, not by its position or row name.
 */
namespace BrainBridge.Data;

/// <summary>
/// One question of the English twin of the question table; read only when the loader's language switch is set.
/// </summary>
public sealed class E_ENG_QUESTIONS : TableEntity<E_ENG_QUESTIONS>, ITableEntity<E_ENG_QUESTIONS>,
    IQuestionRow
{
    public const string TableName = "ENG_QUESTIONS";

    /// <summary>
    /// Positions in the Schema list below; inserting or moving a field there means renumbering
    /// these, or properties read the wrong cell.
    /// </summary>
    private const int IdField = 0;
    private const int QuestionField = 1;
    private const int TimeToAnswerField = 2;
    private const int Answer1Field = 3;
    private const int Answer2Field = 4;
    private const int Answer3Field = 5;
    private const int CorrectAnswerNumbField = 6;

    private E_ENG_QUESTIONS(DataTable table, int index)
        : base(table, index)
    {
    }

    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("id", FieldKind.Int),
        new FieldSchema("question", FieldKind.String),
        new FieldSchema("time_to_answer", FieldKind.Int),
        new FieldSchema("answer1", FieldKind.String),
        new FieldSchema("answer2", FieldKind.String),
        new FieldSchema("answer3", FieldKind.String),
        new FieldSchema("correct_answer_numb", FieldKind.Int));

    /// <summary>
    /// The loader takes the first row in table order with the wanted id, so a later duplicate is
    /// not reached.
    /// </summary>
    public int f_id
    {
        get => GetInt(IdField);
        set => Set(IdField, value);
    }

    public string f_question
    {
        get => GetString(QuestionField);
        set => Set(QuestionField, value);
    }

    /// <summary>
    /// A whole number, widened to float when the loader passes it to QuestionData.
    /// </summary>
    public int f_time_to_answer
    {
        get => GetInt(TimeToAnswerField);
        set => Set(TimeToAnswerField, value);
    }

    public string f_answer1
    {
        get => GetString(Answer1Field);
        set => Set(Answer1Field, value);
    }

    public string f_answer2
    {
        get => GetString(Answer2Field);
        set => Set(Answer2Field, value);
    }

    /// <summary>
    /// Must be present in the file even for two answers; an empty string makes QuestionData leave
    /// the third option out.
    /// </summary>
    public string f_answer3
    {
        get => GetString(Answer3Field);
        set => Set(Answer3Field, value);
    }

    /// <summary>
    /// Counts from 1: a value of 2 marks answer2, which sits at position 1 in the question's answer
    /// list.
    /// </summary>
    public int f_correct_answer_numb
    {
        get => GetInt(CorrectAnswerNumbField);
        set => Set(CorrectAnswerNumbField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            // The private constructor leaves this as the way to make a record, so each one is tied
            // to a row just added.
            var record = new E_ENG_QUESTIONS(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
