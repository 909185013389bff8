using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>How many questions each level holds: short levels first, then fours, then fives.</summary>
internal static class LevelSizes
{
    public static List<int> Plan(int count)
    {
        var wantedTwos = Math.Max(1, Math.Min(ShortLevels, count / 28));
        (int Twos, int Fours, int Fives)? mix = null;
        for (var step = 0; step <= count / 2 && mix is null; step++)
            foreach (var twos in new[] { wantedTwos - step, wantedTwos + step })
                if (mix is null && twos >= 0 && 2 * twos <= count && SplitRest(count - 2 * twos) is { } split)
                    mix = (twos, split.Fours, split.Fives);
        if (mix is null) throw new ContentError($"{count} questions cannot be split into levels of 2, 4 or 5");
        if (Sum(mix.Value) < MinLevels)
        {
            // Too few questions for the usual mix: shorter levels, but still as long as the level count allows.
            var enough = Mixes(count).Where(m => Sum(m) >= MinLevels && m.Twos >= wantedTwos).ToList();
            if (enough.Count > 0)
            {
                var fewest = enough.Min(Sum);
                mix = FirstLargest(enough.Where(m => Sum(m) == fewest),
                    (a, b) => (Smallest(a), a.Fives).CompareTo((Smallest(b), b.Fives)));
            }
            else mix = FirstLargest(Mixes(count), (a, b) => (Sum(a), a.Fours).CompareTo((Sum(b), b.Fours)));
        }
        var (t, f4, f5) = mix.Value;
        return Enumerable.Repeat(2, t).Concat(Enumerable.Repeat(4, f4)).Concat(Enumerable.Repeat(5, f5)).ToList();
    }

    /// <summary>Four- and five-question level counts that use exactly <paramref name="rest"/> questions.</summary>
    private static (int Fours, int Fives)? SplitRest(int rest)
    {
        var target = RoundHalfUp(rest * FourShare / 4);
        for (var step = 0; step < rest / 4 + 2; step++)
            foreach (var fours in new[] { target - step, target + step })
                if (fours >= 0 && 4 * fours <= rest && (rest - 4 * fours) % 5 == 0)
                    return (fours, (rest - 4 * fours) / 5);
        return null;
    }

    /// <summary>Every (twos, fours, fives) that uses exactly <paramref name="count"/> questions.</summary>
    private static IEnumerable<(int Twos, int Fours, int Fives)> Mixes(int count)
    {
        for (var fives = 0; fives <= count / 5; fives++)
            for (var fours = 0; fours <= (count - 5 * fives) / 4; fours++)
            {
                var rest = count - 5 * fives - 4 * fours;
                if (rest % 2 == 0) yield return (rest / 2, fours, fives);
            }
    }

    private static int Sum((int Twos, int Fours, int Fives) m) => m.Twos + m.Fours + m.Fives;

    private static int Smallest((int Twos, int Fours, int Fives) m) => Math.Min(m.Twos, Math.Min(m.Fours, m.Fives));

    // The first of the largest, so ties keep the order the mixes are listed in.
    private static T FirstLargest<T>(IEnumerable<T> items, Comparison<T> compare)
    {
        var list = items.ToList();
        var best = list[0];
        foreach (var item in list.Skip(1))
            if (compare(item, best) > 0) best = item;
        return best;
    }
}
