/*
 * Checks the int and long counters that hold a current value and a cap and raise events when they
 * change or cannot pay. A counter is built over a preference store, Init loads the stored numbers
 * or falls back to the defaults passed in, and changes stay in memory until Save writes them.
 * Tests of persistence restart the engine and run Init on a second counter, with defaults that
 * differ from what was saved.
 */
using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Models;

public sealed class ValueModelTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_fresh_counter_loads_its_defaults_and_adding_past_the_cap_stops_at_it_with_two_changes()
    {
        var model = new ValueModelBaseInt(test.Engine.Preferences);
        var changes = 0;
        // Subscribed before Init because Init itself raises one change, which the first assert
        // counts.
        model.OnValueChanged += () => changes++;
        model.Init("coins", 200, 999999);
        Assert.Equal((200, 999999, 1), (model.CurrentValue, model.MaxValue, changes));

        changes = 0;
        // 200 + 999999 passes the cap, so the value ends at 999999 and two changes are raised; the
        // later step down to 998999 stays in range and raises one.
        model.AddValue(999999);
        Assert.Equal(999999, model.CurrentValue);
        Assert.Equal(2, changes);

        changes = 0;
        model.AddValue(-1000);
        Assert.Equal((998999, 1), (model.CurrentValue, changes));
    }

    [Fact]
    public void Spending_more_than_there_is_is_refused_and_spending_all_of_it_leaves_zero()
    {
        var model = new ValueModelBaseInt(test.Engine.Preferences);
        model.Init("coins", 30, 100);
        var refused = 0;
        model.OnNotEnoughValues += () => refused++;

        // 31 against 30 is the nearest failing amount. The check and the refused spend together
        // raise OnNotEnoughValues once, and the value stays at 30.
        Assert.False(model.isValueEnough(31));
        Assert.False(model.DecValue(31));
        Assert.Equal((30, 1), (model.CurrentValue, refused));

        Assert.True(model.isValueEnough(30));
        Assert.True(model.DecValue(30));
        Assert.Equal(0, model.CurrentValue);
    }

    [Fact]
    public void Values_are_kept_only_on_save_under_the_current_and_max_keys()
    {
        var prefs = test.Engine.Preferences;
        var model = new ValueModelBaseInt(prefs);
        model.Init("stars", 5, 50);
        model.AddValue(10);
        Assert.False(prefs.HasKey("currentstars"));

        model.MaxValue = 60;
        model.Save();
        Assert.Equal((15, 60), (prefs.GetInt("currentstars", 0), prefs.GetInt("maxstars", 0)));

        // The restarted engine reads what was saved, so the stored 15 and 60 win over the defaults
        // 5 and 50 given to Init.
        var restarted = new ValueModelBaseInt(test.Restart().Preferences);
        restarted.Init("stars", 5, 50);
        Assert.Equal((15, 60), (restarted.CurrentValue, restarted.MaxValue));
    }

    [Fact]
    public void Huge_additions_stop_at_the_cap_instead_of_wrapping_around()
    {
        var model = new ValueModelBaseInt(test.Engine.Preferences);
        model.Init("coins", 10, int.MaxValue);
        // 10 + int.MaxValue does not fit in an int and would wrap to a negative number, so the cap
        // has to hold without relying on a plain int sum.
        model.AddValue(int.MaxValue);
        Assert.Equal(int.MaxValue, model.CurrentValue);

        var wide = new ValueModelBaseLong(test.Engine.Preferences);
        wide.Init("gems", 10, long.MaxValue);
        wide.AddValue(long.MaxValue);
        Assert.Equal(long.MaxValue, wide.CurrentValue);
    }

    [Fact]
    public void A_long_counter_keeps_values_above_the_int_range_as_decimal_text()
    {
        var prefs = test.Engine.Preferences;
        var model = new ValueModelBaseLong(prefs);
        model.Init("gems", 200, 999999);
        Assert.Equal((200L, 999999L), (model.CurrentValue, model.MaxValue));

        // The cap is raised before the addition; under the old one the sum of 5,000,000,200 would
        // stop at 999999.
        model.MaxValue = 10_000_000_000;
        model.AddValue(5_000_000_000);
        model.Save();
        Assert.Equal("5000000200", prefs.GetString("currentgems", ""));
        Assert.Equal("10000000000", prefs.GetString("maxgems", ""));

        var restarted = new ValueModelBaseLong(test.Restart().Preferences);
        restarted.Init("gems", 200, 999999);
        Assert.Equal((5_000_000_200L, 10_000_000_000L), (restarted.CurrentValue, restarted.MaxValue));
    }

    [Fact]
    public void A_long_counter_with_unreadable_stored_text_is_a_data_error()
    {
        // Text that is present but not a number makes Init throw rather than fall back to the
        // default of 200.
        test.Engine.Preferences.SetString("currentgems", "lots");
        var model = new ValueModelBaseLong(test.Engine.Preferences);
        Assert.Throws<FormatException>(() => model.Init("gems", 200, 999999));
    }

    [Fact]
    public void A_counter_without_a_store_uses_the_running_engine()
    {
        // The constructor without arguments finds its store through the current engine, so this
        // scope must be open before the counter is built.
        using var current = test.Engine.MakeCurrent();
        var model = new ValueModelBaseInt();
        model.Init("keys", 3, 9);
        model.Save();
        Assert.Equal(3, test.Engine.Preferences.GetInt("currentkeys", 0));
    }
}
