namespace BrainBridge.ContentBuild;

/// <summary>The numbers the level plan, the answer order and the bank's shares keep to.</summary>
internal static class BuildRules
{
    public const int SlotsPerLevel = 5;

    /// <summary>Three ids would play only two questions, one id is too short a race.</summary>
    public static readonly int[] AllowedLevelSizes = { 2, 4, 5 };

    /// <summary>Fewer levels would end the authored run too soon.</summary>
    public const int MinLevels = 200;

    /// <summary>Opening levels with two easy questions.</summary>
    public const int ShortLevels = 12;

    /// <summary>Part of the remaining questions that goes into four-question levels.</summary>
    public const double FourShare = 0.37;

    /// <summary>How far difficulty inside a level may run ahead of or behind the level's progress.</summary>
    public const double SlotSpread = 0.7;

    public const int BotLevelMin = 1;
    public const int BotLevelMax = 10;
    public const int LeagueCount = 20;
    public const int MinCategories = 11;
    public const double MaxCategoryShare = 0.12;

    public static readonly IReadOnlyDictionary<int, double> DifficultyShares =
        new Dictionary<int, double> { [1] = 0.40, [2] = 0.35, [3] = 0.25 };

    /// <summary>How far each difficulty's share may stray from <see cref="DifficultyShares"/>.</summary>
    public const double DifficultySlack = 0.05;

    /// <summary>The same right-answer position at most this many times in a row inside a level...</summary>
    public const int MaxRunInLevel = 2;

    /// <summary>... and across neighbouring levels.</summary>
    public const int MaxRun = 3;

    /// <summary>How far one answer position may run ahead of the least used one.</summary>
    public const int PositionSlack = 8;

    /// <summary>Where one answer is longest, how often it may be the right one (chance is a third).</summary>
    public const double MaxLongestRight = 0.36;

    public static int RoundHalfUp(double value) => (int)Math.Floor(value + 0.5);
}
