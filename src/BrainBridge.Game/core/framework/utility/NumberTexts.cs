using System.Globalization;

namespace Framework.Utility;

/// <summary>
/// The texts of small whole numbers, all made at once the first time one is asked for and kept: countdowns,
/// counters and the ids of questions come up many times a race, and a label or an analytics event given one of
/// them allocates nothing, even the first question with a new id. Other numbers are formatted as usual. The texts
/// never change, so engines on other threads may share them.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from 0 up to this one (excluded) come from the table.</summary>
    public const int TableSize = 2048;

    // About 60 KB, made in a few tens of microseconds.
    private static readonly string[] Table = MakeTable();

    /// <summary>The number in invariant digits, as <c>ToString(CultureInfo.InvariantCulture)</c> writes it.</summary>
    public static string Of(int number) => number >= 0 && number < TableSize
        ? Table[number]
        : number.ToString(CultureInfo.InvariantCulture);

    private static string[] MakeTable()
    {
        var table = new string[TableSize];
        for (var i = 0; i < TableSize; i++) table[i] = i.ToString(CultureInfo.InvariantCulture);
        return table;
    }
}
