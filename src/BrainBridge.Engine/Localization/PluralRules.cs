namespace BrainBridge.Engine.Localization;

/// <summary>
/// Which plural form and which ordinal ending a number takes in each language the game speaks. Russian has three
/// forms (1 победа, 2 победы, 5 побед; 11–14 take the last), English two (1 win, 2 wins).
/// </summary>
public static class PluralRules
{
    public const string One = "one";
    public const string Few = "few";
    public const string Many = "many";
    public const string Other = "other";

    public static string FormOf(string language, long number)
    {
        var n = Math.Abs(number);
        if (language == "ru")
        {
            if (n % 10 == 1 && n % 100 != 11) return One;
            if (n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14) return Few;
            return Many;
        }
        return n == 1 ? One : Other;
    }

    /// <summary>The number with its place ending: "2 - й" in Russian (the race's place label), "2nd" in English.</summary>
    public static string Ordinal(string language, long number)
    {
        if (language == "ru") return number + " - й";
        var n = Math.Abs(number);
        var ending = (n % 100) is 11 or 12 or 13 ? "th" : (n % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return number + ending;
    }
}
