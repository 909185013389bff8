using System.Globalization;

namespace Framework.Utility;

/// <summary>
/// The texts of small whole numbers, made once: countdowns and counters change their number many times a race, and
/// a label set to one of these allocates nothing. Other numbers are formatted as usual.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from 0 up to this one (excluded) come from the table.</summary>
    public const int TableSize = 1000;

    private static readonly string[] Table = Enumerable.Range(0, TableSize)
        .Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The number in invariant digits, as <c>ToString(CultureInfo.InvariantCulture)</c> writes it.</summary>
    public static string Of(int number) =>
        number >= 0 && number < TableSize ? Table[number] : number.ToString(CultureInfo.InvariantCulture);
}
