namespace BrainBridge.Data;

/// <summary>
/// The question flags weighed against the allow file: every flag found, those the file allows, the faults that
/// stop a build or fail the content check, and the warnings that only report.
/// </summary>
public sealed record QuestionFlagReport(IReadOnlyList<QuestionFlag> Flags, IReadOnlyList<QuestionFlag> Allowed,
    IReadOnlyList<string> Faults, IReadOnlyList<string> Warnings)
{
    /// <summary>Nothing found and nothing to say, as when there was nothing to check.</summary>
    public static readonly QuestionFlagReport Empty =
        new(Array.Empty<QuestionFlag>(), Array.Empty<QuestionFlag>(), Array.Empty<string>(), Array.Empty<string>());

    /// <summary>A report of one fault that kept the checks from running.</summary>
    public static QuestionFlagReport Fault(string fault) => Empty with { Faults = new[] { fault } };

    /// <summary>
    /// Splits <paramref name="flags"/> by <paramref name="allowList"/>. An unlisted flag, and an allowed entry that
    /// no longer matches any flag (its questions were mended or moved apart), is a fault or a warning as the file
    /// says.
    /// </summary>
    public static QuestionFlagReport Of(IReadOnlyList<QuestionFlag> flags, QuestionFlagAllowList allowList)
    {
        ArgumentNullException.ThrowIfNull(flags);
        ArgumentNullException.ThrowIfNull(allowList);
        var unlisted = new List<string>();
        var allowed = new List<QuestionFlag>();
        var matched = new HashSet<AllowedQuestionFlag>();
        foreach (var flag in flags)
        {
            if (allowList.Allowing(flag) is { } entry)
            {
                allowed.Add(flag);
                matched.Add(entry);
            }
            else unlisted.Add("Question flag " + flag);
        }
        unlisted.AddRange(allowList.Entries.Where(e => !matched.Contains(e)).Select(e =>
            $"The question allow file lists {e.Kind} {e.Key}, which no longer flags; remove the entry."));
        return allowList.RefuseUnlisted
            ? new QuestionFlagReport(flags, allowed, unlisted, Array.Empty<string>())
            : new QuestionFlagReport(flags, allowed, Array.Empty<string>(), unlisted);
    }
}
