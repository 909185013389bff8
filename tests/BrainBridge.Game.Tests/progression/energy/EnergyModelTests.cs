/*
 * Checks how energy is spent, refilled by one point a minute up to ten, and stored. The tests
 * replace the clock with the field now, so time passes when a test moves that field and then steps
 * the engine. A model has to be initialised and stepped before it refills. Two preferences carry
 * its state across a restart: the energy and the second at which the running refill minute began,
 * which is 0 when the counter is full.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Progression;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Progression.Energy;

public sealed class EnergyModelTests : IDisposable
{
    private static readonly DateTime Start = new(2024, 3, 1, 12, 0, 0);
    /// <summary>
    /// The model stores times as whole seconds counted from the start of 2014, here 3712.5 days or
    /// 320,760,000, which fits an int.
    /// </summary>
    private static readonly int StartSeconds = (int)(Start - new DateTime(2014, 1, 1)).TotalSeconds;

    private readonly FrameworkTestEngine test = new();
    private DateTime now = Start;

    public void Dispose() => test.Dispose();

    /// <summary>An initialised model on the current engine, whose clock reads <see cref="now"/>.</summary>
    private EnergyModel CreateModel()
    {
        // The lambda reads the field at each call, so changing now later moves the clock the model
        // sees.
        DateMaster.SetClock(test.Engine, () => now);
        var model = new SceneObject(test.Engine, "energy").AddComponent<EnergyModel>();
        model.Init();
        test.Engine.Step(0f);
        return model;
    }

    /// <summary>Moves the wall clock on and runs a frame, which carries one physics step.</summary>
    private void Wait(int seconds)
    {
        now = now.AddSeconds(seconds);
        test.Engine.Step(0.02f);
    }

    private (int Energy, int Start) Stored()
    {
        var prefs = test.Engine.Preferences;
        // The default of -1 tells a missing key from a stored zero.
        return (prefs.GetInt("energy", -1), prefs.GetInt("refullEnergyStart", -1));
    }

    [Fact]
    public void A_spent_point_comes_back_once_more_than_a_minute_has_passed()
    {
        var model = CreateModel();
        Assert.Equal((10, 0), (model.Energy, model.RefullEnergyStartTimeInSec));
        var spent = new List<int>();
        model.OnEnergyDecrased += spent.Add;

        Assert.True(model.DecEnergy(1));
        Assert.Equal((9, StartSeconds), Stored());
        Assert.Equal(new[] { 1 }, spent);
        Assert.Equal(60, model.TimeToFullRechange);

        // Exactly 60 seconds are not enough: the countdown reads 0 but the point arrives once the
        // elapsed time exceeds a minute, at 61.
        Wait(60);
        Assert.Equal(9, model.Energy);
        Assert.Equal(0, model.TimeToNextRechange);

        Wait(1);
        Assert.Equal((10, 0), Stored());
        Assert.Equal(10, model.Energy);
    }

    [Fact]
    public void Points_missed_while_the_game_was_closed_all_come_back_on_the_first_step_after_a_restart()
    {
        var model = CreateModel();
        Assert.True(model.DecEnergy(4));
        Assert.Equal((6, StartSeconds), Stored());

        var engine = test.Restart();
        now = now.AddMinutes(10);
        DateMaster.SetClock(engine, () => now);
        var reopened = new SceneObject(engine, "energy").AddComponent<EnergyModel>();
        reopened.Init();
        // Init loads the stored values as they are; the missed points come with the steps below.
        Assert.Equal((6, StartSeconds), (reopened.Energy, reopened.RefullEnergyStartTimeInSec));

        engine.Step(0f);
        engine.Step(0.02f);

        // Ten minutes would cover ten points, but just the four missing ones are added and the
        // refill clock is cleared.
        Assert.Equal(10, reopened.Energy);
        Assert.Equal((10, 0), Stored());
    }

    [Fact]
    public void A_partial_absence_refills_whole_points_and_keeps_the_rest_of_the_minute()
    {
        var model = CreateModel();
        model.DecEnergy(5);
        Wait(150);

        // 150 seconds hold two whole minutes, so 5 becomes 7 and the start moves on by 120; the
        // other 30 seconds stay credited to the next point.
        Assert.Equal(7, model.Energy);
        Assert.Equal(StartSeconds + 120, model.RefullEnergyStartTimeInSec);
        // No time passes here; one more frame runs before the countdowns are read.
        Wait(0);
        Assert.Equal(30, model.TimeToNextRechange);
        // Three points are missing: 30 seconds for the next and a full minute for each of the
        // other two.
        Assert.Equal(30 + 2 * 60, model.TimeToFullRechange);
    }

    [Fact]
    public void Spending_while_a_point_is_half_refilled_restarts_its_minute()
    {
        var model = CreateModel();
        model.DecEnergy(1);
        Wait(30);
        model.DecEnergy(1);
        // The second spend moves the start to its own moment, so the 30 seconds already waited are
        // lost.
        Assert.Equal(StartSeconds + 30, model.RefullEnergyStartTimeInSec);

        // 70 seconds after the first spend but 40 after the second, so nothing is due; 21 more
        // make 61 and bring one point.
        Wait(40);
        Assert.Equal(8, model.Energy);
        Wait(21);
        Assert.Equal(9, model.Energy);
    }

    [Fact]
    public void Spending_more_than_there_is_is_refused_and_stores_nothing()
    {
        var model = CreateModel();
        model.DecEnergy(7);
        var before = Stored();
        var spent = 0;
        model.OnEnergyDecrased += _ => spent++;

        // Three points are left and four are asked for: nothing is taken in part, and the event
        // stays silent.
        Assert.False(model.DecEnergy(4));
        Assert.Equal(before, Stored());
        Assert.Equal((3, 0), (model.Energy, spent));
    }

    [Fact]
    public void Added_energy_is_not_capped_and_a_full_counter_stops_the_clock()
    {
        var model = CreateModel();
        model.DecEnergy(2);
        model.AddEnergy(5);
        // 8 + 5 = 13 goes past the ten that refilling stops at, and the start is cleared, so
        // waiting adds nothing.
        Assert.Equal((13, 0), Stored());
        Wait(600);
        Assert.Equal(13, model.Energy);
    }

    [Fact]
    public void A_model_that_was_never_initialised_leaves_the_stored_energy_alone()
    {
        test.Engine.Preferences.SetInt("energy", 4);
        test.Engine.Preferences.SetInt("refullEnergyStart", StartSeconds);
        DateMaster.SetClock(test.Engine, () => now);
        new SceneObject(test.Engine, "energy").AddComponent<EnergyModel>();
        test.Engine.Step(0f);
        // Ten minutes would refill an initialised model, so an unchanged store shows that this one
        // neither refilled nor saved.
        Wait(600);

        Assert.Equal((4, StartSeconds), Stored());
    }
}
