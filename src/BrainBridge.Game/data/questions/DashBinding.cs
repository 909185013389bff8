namespace BrainBridge.Data;

/// <summary>
/// Ties a dash to the word before it with a no-break space, so a wrapped line never begins with a dash. A text
/// without a spaced dash is returned as it is, without a copy.
/// </summary>
public static class DashBinding
{
    private const string NoBreakSpace = "\u00A0";

    public static string Bind(string text) => text
        .Replace(" — ", NoBreakSpace + "— ")
        .Replace(" – ", NoBreakSpace + "– ")
        .Replace(" - ", NoBreakSpace + "- ");
}
