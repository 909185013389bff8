namespace BrainBridge.Data;

/// <summary>
/// One entry of the question allow file: the kind of flag, the key it matches (ids or answer set), and why the
/// flagged questions are meant as they are.
/// </summary>
public sealed record AllowedQuestionFlag(QuestionFlagKind Kind, string Key, string Reason);
