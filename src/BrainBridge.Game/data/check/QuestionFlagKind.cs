namespace BrainBridge.Data;

/// <summary>What a question flag found; the names are the ones the allow file spells.</summary>
public enum QuestionFlagKind
{
    /// <summary>Two questions close together with the same right answer and a wrong one in common.</summary>
    SameAnswer,

    /// <summary>Two questions close together offering the same answers.</summary>
    SameOptions,

    /// <summary>Two questions close together worded almost alike.</summary>
    SimilarWording,

    /// <summary>A word of the right answer, or its stem, or the number it names, is in the question.</summary>
    AnswerInQuestion,

    /// <summary>An answer set recurring over the bank with mostly the same right answer, a pattern to learn.</summary>
    SkewedOptions,
}
