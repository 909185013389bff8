using BrainBridge.Engine.Core;
using Framework.Interfaces;

namespace Framework.Utility;

/// <summary>
/// Random picks from lists and arrays. Uniform and weighted picks draw from the running engine's generator, so a
/// seeded run repeats; a weighted pick made with no engine running falls back to a shared generator. Scene and
/// number helpers live in the other parts of this class.
/// </summary>
public static partial class Extensions
{
    // Thread-safe, so parallel engines (tests) can share it without tearing its state.
    private static readonly System.Random _r = System.Random.Shared;

    private static double WeightDraw() => GameEngine.CurrentOrNull?.Random.NextDouble() ?? _r.NextDouble();

    public static T Random<T>(this IList<T> list) => list[RandomIndex(list.Count)];

    /// <summary>Draws until the element is not one of <paramref name="itemsToExclude"/>; one must remain.</summary>
    public static T Random<T>(this IList<T> list, T[] itemsToExclude)
    {
        T item;
        do item = list.Random();
        while (Array.IndexOf(itemsToExclude, item) >= 0);
        return item;
    }

    /// <summary>Draws until the element differs from <paramref name="exceptVal"/>; another one must exist.</summary>
    public static T RandomExcept<T>(this IList<T> list, T exceptVal)
    {
        var comparer = EqualityComparer<T>.Default;
        T item;
        do item = list.Random();
        while (comparer.Equals(item, exceptVal));
        return item;
    }

    public static T RandomDequeue<T>(this IList<T> list)
    {
        var index = RandomIndex(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Weighted pick by <see cref="IRandom.returnChance"/>; the first element when nothing is hit.</summary>
    public static T Select<T>(this IList<T> list) where T : IRandom => list[WeightedIndex(list, out _)];

    public static T Select<T>(this T[] array) where T : IRandom => array[WeightedIndex(array, out _)];

    /// <summary>
    /// Weighted pick that also gives the index: nothing and -1 for a missing or empty array. When rounding
    /// leaves nothing hit, the first element comes back with the index left at -1.
    /// </summary>
    public static T? Select<T>(this T[]? array, out int index) where T : IRandom
    {
        index = -1;
        if (array is null || array.Length == 0) return default;
        var picked = WeightedIndex(array, out var hit);
        if (hit) index = picked;
        return array[picked];
    }

    private static int RandomIndex(int count) => GameEngine.Current.Random.Range(0, count);

    private static int WeightedIndex<T>(IList<T> items, out bool hit) where T : IRandom
    {
        var weights = new float[items.Count];
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = items[i].returnChance;
            sum += weights[i];
        }
        var r = sum * (float)WeightDraw();
        for (var j = 0; j < weights.Length; j++)
        {
            if (r < weights[j])
            {
                hit = true;
                return j;
            }
            r -= weights[j];
        }
        hit = false;
        return 0;
    }
}
