using System.Globalization;

namespace Framework.Utility;

/// <summary>
/// The texts of small whole numbers, each made the first time it is asked for and kept: countdowns, counters and
/// the ids of questions come up many times a race, and a label or an analytics event given one of these again
/// allocates nothing. Other numbers are formatted as usual. The texts never change, so engines on other threads
/// may share them.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from 0 up to this one (excluded) come from the table.</summary>
    public const int TableSize = 2048;

    private static readonly string?[] Table = new string?[TableSize];

    /// <summary>The number in invariant digits, as <c>ToString(CultureInfo.InvariantCulture)</c> writes it.</summary>
    public static string Of(int number)
    {
        if (number < 0 || number >= TableSize) return number.ToString(CultureInfo.InvariantCulture);
        // Two threads asking at once may both format it; either text is the same.
        return Table[number] ??= number.ToString(CultureInfo.InvariantCulture);
    }
}
