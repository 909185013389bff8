namespace BrainBridge.Data;

/// <summary>
/// One finding of the question checks: its kind, the questions it names (a pair, one question, or every question
/// of a recurring answer set), a key the allow file matches it by, and one line saying what was found.
/// </summary>
public sealed record QuestionFlag(QuestionFlagKind Kind, IReadOnlyList<int> Ids, string Key, string Detail)
{
    /// <summary>The key of a flag that names questions: their ids, smallest first.</summary>
    public static string IdKey(IEnumerable<int> ids) => string.Join(" ", ids.Order());

    public override string ToString() => $"{Kind} {string.Join("/", Ids)}: {Detail}";
}
