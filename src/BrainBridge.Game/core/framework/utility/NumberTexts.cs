using System.Globalization;

namespace Framework.Utility;

/// <summary>
/// The texts of small whole numbers, made once: countdowns, counters and the ids of questions come up many times a
/// race, and a label or an analytics event given one of these allocates nothing. Other numbers are formatted as
/// usual.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from 0 up to this one (excluded) come from the table.</summary>
    public const int TableSize = 2048;

    private static readonly string[] Table = Enumerable.Range(0, TableSize)
        .Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The number in invariant digits, as <c>ToString(CultureInfo.InvariantCulture)</c> writes it.</summary>
    public static string Of(int number) =>
        number >= 0 && number < TableSize ? Table[number] : number.ToString(CultureInfo.InvariantCulture);
}
