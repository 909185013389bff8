namespace BrainBridge.ContentBuild;

/// <summary>Sources or built tables that break a rule; the message lists every fault, one a line.</summary>
public sealed class ContentError : Exception
{
    public ContentError(string message)
        : base(message)
    {
    }

    /// <summary>Throws one error for <paramref name="problems"/> under <paramref name="title"/>, if any.</summary>
    public static void ThrowIfAny(string title, IReadOnlyCollection<string> problems)
    {
        if (problems.Count > 0) throw new ContentError(title + ":\n  " + string.Join("\n  ", problems));
    }
}
