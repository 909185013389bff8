namespace BrainBridge.Data;

/// <summary>
/// The question checks of the bank, run by the content build on its level plan and by the desktop content check
/// on the shipped tables: echoes between questions played within <see cref="MinLevelsApart"/> levels of each other,
/// answers given away by their question, and answer sets that recur with a skewed right answer.
/// </summary>
public static class QuestionFlagCheck
{
    /// <summary>Two questions that echo each other must be played at least this many levels apart.</summary>
    public const int MinLevelsApart = 30;

    /// <summary>Every flag of <paramref name="questions"/>, echoes first, in level order.</summary>
    public static IReadOnlyList<QuestionFlag> Find(IReadOnlyList<BankQuestion> questions)
    {
        ArgumentNullException.ThrowIfNull(questions);
        var flags = new List<QuestionFlag>();
        QuestionEchoes.Find(questions, MinLevelsApart, flags);
        AnswerGiveaways.Find(questions, flags);
        OptionSets.Find(questions, flags);
        return flags;
    }
}
