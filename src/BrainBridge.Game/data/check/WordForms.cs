using System.Text;

namespace BrainBridge.Data;

/// <summary>
/// Words as the question checks compare them: lower case, ё read as е, digit groups joined ("10 000" is 10000),
/// and every word cut to a stem by stripping its ending, so «Японию» and «Япония», "rivers" and "river" meet.
/// The stemming is a plain suffix strip, not a dictionary: enough to match one word's forms, never a grammar.
/// </summary>
internal static class WordForms
{
    /// <summary>A stem keeps at least this many letters; shorter words stay whole.</summary>
    public const int MinStem = 3;

    // Longest first, so «-ами» goes before «-и».
    private static readonly string[] RussianEndings = new[]
    {
        "ями", "ами", "ого", "его", "ому", "ему", "ыми", "ими", "ая", "яя", "ое", "ее", "ые",
        "ие", "ой", "ей", "ий", "ый", "ом", "ем", "ам", "ям", "ах", "ях", "ов", "ев", "ую", "юю", "ть", "ся", "сь",
        "а", "я", "о", "е", "ы", "и", "у", "ю", "ь", "й",
    }.OrderByDescending(e => e.Length).ToArray();

    private static readonly string[] EnglishEndings = { "ies", "ing", "es", "ed", "ly", "s" };

    private static readonly HashSet<string> StopWords = new(StringComparer.Ordinal)
    {
        "и", "в", "во", "на", "с", "со", "к", "ко", "о", "об", "от", "до", "из", "у", "за", "по", "под", "над",
        "при", "для", "как", "какой", "какая", "какое", "какие", "каком", "какого", "какую", "какому", "каким",
        "что", "кто", "это", "ли", "или", "не", "а", "же", "то", "чем", "где", "когда", "сколько", "был", "была",
        "было", "были", "есть", "её", "его", "их", "он", "она", "оно", "они", "этих", "этот", "эта",
        "the", "a", "an", "of", "in", "on", "at", "to", "for", "by", "with", "from", "and", "or", "is", "are",
        "was", "were", "which", "what", "who", "whom", "how", "many", "much", "does", "do", "did", "it", "its",
        "this", "that", "these", "those", "be", "as",
    };

    /// <summary>The words of <paramref name="text"/>, normalised, in order.</summary>
    public static List<string> Words(string text)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var lower = text.ToLowerInvariant().Replace('ё', 'е');
        for (var i = 0; i < lower.Length; i++)
        {
            var ch = lower[i];
            if (char.IsLetterOrDigit(ch)) word.Append(ch);
            else if (!IsDigitGroupSpace(lower, i))
            {
                if (word.Length > 0) words.Add(word.ToString());
                word.Clear();
            }
        }
        if (word.Length > 0) words.Add(word.ToString());
        return words;
    }

    /// <summary>The stems of the words that carry meaning (not «какой», "the" and the like), in order.</summary>
    public static List<string> ContentStems(string text) =>
        Words(text).Where(w => !StopWords.Contains(w)).Select(Stem).ToList();

    /// <summary>An answer reduced to its meaning words' stems, so «Из картофеля» and «Картофель» are one key.</summary>
    public static string AnswerKey(string answer)
    {
        var stems = ContentStems(answer);
        return stems.Count > 0 ? string.Join(" ", stems) : string.Join(" ", Words(answer));
    }

    public static string Stem(string word)
    {
        var endings = IsCyrillic(word) ? RussianEndings : IsLatin(word) ? EnglishEndings : null;
        if (endings is null) return word;
        foreach (var ending in endings)
            if (word.Length - ending.Length >= MinStem && word.EndsWith(ending, StringComparison.Ordinal))
                return word[..^ending.Length];
        return word;
    }

    // "10 000": a space (plain, no-break or thin) between a digit and a group of exactly three digits.
    private static bool IsDigitGroupSpace(string text, int i)
    {
        if (text[i] is not (' ' or '\u00a0' or '\u202f') || i == 0 || !char.IsDigit(text[i - 1])) return false;
        var digits = 0;
        while (i + 1 + digits < text.Length && char.IsDigit(text[i + 1 + digits])) digits++;
        return digits == 3;
    }

    private static bool IsCyrillic(string word) => word.Any(c => c is >= 'а' and <= 'я');

    private static bool IsLatin(string word) => word.Any(c => c is >= 'a' and <= 'z');
}
