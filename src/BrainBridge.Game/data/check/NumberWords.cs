namespace BrainBridge.Data;

/// <summary>
/// Numbers written in words or named by a unit's prefix: «пять» is 5, «килограмм» names 1000 and «сотка» 100,
/// so a question about grams in a kilogram is seen to carry its answer.
/// </summary>
internal static class NumberWords
{
    private static readonly Dictionary<string, double> Counts = new(StringComparer.Ordinal)
    {
        ["ноль"] = 0, ["один"] = 1, ["одна"] = 1, ["одно"] = 1, ["два"] = 2, ["две"] = 2, ["три"] = 3,
        ["четыре"] = 4, ["пять"] = 5, ["шесть"] = 6, ["семь"] = 7, ["восемь"] = 8, ["девять"] = 9,
        ["десять"] = 10, ["одиннадцать"] = 11, ["двенадцать"] = 12, ["zero"] = 0, ["one"] = 1, ["two"] = 2,
        ["three"] = 3, ["four"] = 4, ["five"] = 5, ["six"] = 6, ["seven"] = 7, ["eight"] = 8, ["nine"] = 9,
        ["ten"] = 10, ["eleven"] = 11, ["twelve"] = 12,
    };

    // Longest first where one begins another: «миллион» before «милли».
    private static readonly (string Start, double Value)[] Named =
    {
        ("миллиард", 1e9), ("миллион", 1e6), ("милли", 1000), ("тысяч", 1000), ("кило", 1000), ("санти", 100),
        ("сотн", 100), ("соток", 100), ("сотк", 100), ("деци", 10), ("дюжин", 12), ("billion", 1e9),
        ("million", 1e6), ("milli", 1000), ("thousand", 1000), ("kilo", 1000), ("centi", 100), ("hundred", 100),
        ("dozen", 12),
    };

    /// <summary>The number an answer gives: its leading figure, or a number word standing alone.</summary>
    public static double? Value(string answer)
    {
        if (LeadingNumber.Of(answer) is { } figure) return figure;
        var words = WordForms.Words(answer);
        return words.Count == 1 && Counts.TryGetValue(words[0], out var value) ? value : null;
    }

    /// <summary>The numbers the words of a question name by prefix, such as 1000 for «километре».</summary>
    public static IEnumerable<double> NamedIn(IEnumerable<string> words) =>
        words.Select(w => Named.FirstOrDefault(n => w.StartsWith(n.Start, StringComparison.Ordinal)))
            .Where(n => n.Start is not null).Select(n => n.Value);
}
