/*
 * Checks DateMaster against clocks set by the tests, so no result depends on the real time.
 * SetClock gives one engine its clock, and calls that name no engine are made while that engine is
 * current.
 */
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class DateMasterTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void NowSeconds_counts_whole_seconds_since_2014_from_the_engine_clock()
    {
        // 1 minute 40.9 seconds past the epoch counts as 100, because the fraction is dropped
        // rather than rounded.
        var now = new DateTime(2014, 1, 1, 0, 1, 40, 900);
        DateMaster.SetClock(test.Engine, () => now);
        using var current = test.Engine.MakeCurrent();
        Assert.Equal(100, DateMaster.NowSeconds());
        // The clock delegate captures this variable, so moving it moves the clock: 100 + 86,400 =
        // 86,500.
        now = now.AddDays(1);
        Assert.Equal(86_500, DateMaster.NowSeconds(test.Engine));
        Assert.Equal(TimeSpan.FromHours(2), DateMaster.GetDifference(now.AddHours(-2)));
    }

    [Fact]
    public void A_saved_date_survives_a_restart_and_a_missing_one_reads_as_now()
    {
        // The extra ticks and the UTC kind would be lost in a format of whole seconds, but
        // ToBinary text keeps both.
        var saved = new DateTime(2023, 5, 6, 7, 8, 9, DateTimeKind.Utc).AddTicks(123);
        using (test.Engine.MakeCurrent()) DateMaster.SaveDate(saved, "lastBonus");
        Assert.Equal(saved.ToBinary().ToString(), test.Engine.Preferences.GetString("lastBonus", ""));

        var engine = test.Restart();
        var now = new DateTime(2030, 1, 1);
        DateMaster.SetClock(engine, () => now);
        using var current = engine.MakeCurrent();
        var read = DateMaster.GetDate("lastBonus");
        Assert.Equal(saved, read);
        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal(now, DateMaster.GetDate("neverSaved"));
    }
}
