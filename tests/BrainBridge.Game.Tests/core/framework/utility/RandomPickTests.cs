/*
 * Tests random selection without fixing a seed, by choosing inputs for which every permitted draw
 * meets the assertion. Weighted Select reads its chances from WeightedItem and runs without a
 * current engine. The uniform picks, Between and RandomInArea are called with the test engine made
 * current. Loops repeat the draws, since a single one could satisfy the assertion by luck.
 */
using System.Numerics;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class RandomPickTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Select_picks_the_only_weighted_item_and_falls_back_to_the_first()
    {
        // Only the third item has any weight, so it must win each draw. When the weights add up to
        // zero, Select returns the first item instead of failing.
        var onlyThird = new[] { new WeightedItem("a", 0), new WeightedItem("b", 0), new WeightedItem("c", 5) };
        var allZero = new List<WeightedItem> { new("a", 0), new("b", 0) };
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal("c", onlyThird.Select().Name);
            Assert.Equal("c", onlyThird.Select(out var index)!.Name);
            Assert.Equal(2, index);
            Assert.Equal("a", allZero.Select().Name);
        }
    }

    [Fact]
    public void Select_with_index_reports_minus_one_for_the_fallback_and_for_no_items()
    {
        // The index tells a fallback from a real pick: the first item comes back with -1 rather
        // than 0.
        var allZero = new[] { new WeightedItem("a", 0), new WeightedItem("b", 0) };
        Assert.Equal("a", allZero.Select(out var fallbackIndex)!.Name);
        Assert.Equal(-1, fallbackIndex);

        Assert.Null(Array.Empty<WeightedItem>().Select(out var emptyIndex));
        Assert.Equal(-1, emptyIndex);
        // The cast gives the null a type, so the extension method can be resolved. A null array is
        // treated like an empty one.
        Assert.Null(((WeightedItem[]?)null).Select(out var nullIndex));
        Assert.Equal(-1, nullIndex);
    }

    [Fact]
    public void Uniform_picks_honour_their_exclusions()
    {
        using var current = test.Engine.MakeCurrent();
        var list = new List<int> { 1, 2, 3 };
        for (var i = 0; i < 50; i++)
        {
            // Excluding 1 and 2 leaves 3 as the sole candidate, which makes this draw certain.
            Assert.Equal(3, list.Random(new[] { 1, 2 }));
            Assert.NotEqual(2, list.RandomExcept(2));
            Assert.Contains(list.Random(), list);
        }
        var pool = new List<string> { "x", "y", "z" };
        // RandomDequeue removes what it returns, so three draws empty the pool and yield each
        // letter once. The order is random, hence the sort before comparing.
        var drawn = new List<string> { pool.RandomDequeue(), pool.RandomDequeue(), pool.RandomDequeue() };
        Assert.Empty(pool);
        Assert.Equal(new[] { "x", "y", "z" }, drawn.Order());
    }

    [Fact]
    public void Between_with_a_sure_or_impossible_chance_always_gives_the_same_side()
    {
        using var current = test.Engine.MakeCurrent();
        for (var i = 0; i < 50; i++)
        {
            // A chance of 1 must always select the second value and a negative one the first, for
            // the int and the float overload.
            Assert.Equal(7, 0.Between(3, 7, 1f));
            Assert.Equal(3, 0.Between(3, 7, -1f));
            Assert.Equal(2.5f, 0f.Between(1.5f, 2.5f, 1f));
            Assert.Equal(1.5f, 0f.Between(1.5f, 2.5f, -1f));
        }
    }

    [Fact]
    public void RandomInArea_stays_inside_the_box()
    {
        using var current = test.Engine.MakeCurrent();
        // The box is centred on the origin, so each axis reaches half its size either way: 2 gives
        // -1 to 1, and 0 gives exactly 0.
        var size = new Vector3(2, 0, 10);
        for (var i = 0; i < 100; i++)
        {
            var p = size.RandomInArea();
            Assert.InRange(p.X, -1f, 1f);
            Assert.Equal(0f, p.Y);
            Assert.InRange(p.Z, -5f, 5f);
        }
    }
}
