/*
 * Checks gates that compare a counter with a required value and open once it is high enough. Each
 * test builds a counter over the test engine's preferences, puts a gate on a new scene object,
 * sets its requirement and listeners and only then calls Init, which already makes the gate show
 * its state. Changes to the counter then drive the gate, and the asserts read the pay gate's log,
 * the counter, the object's active state and the stored unlock flag.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Models;

public sealed class GateTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    private ValueModelBaseLong Wallet(long start)
    {
        var model = new ValueModelBaseLong(test.Engine.Preferences);
        model.Init("coins", start, 999999);
        return model;
    }

    private TestPayGate PayGate(string id, long price)
    {
        var gate = new SceneObject(test.Engine, "gate " + id).AddComponent<TestPayGate>();
        gate.gateId = id;
        gate.ReqValue = price;
        // Drops whatever was logged during setup, so the log holds only what Init and later calls
        // show.
        gate.Shown.Clear();
        return gate;
    }

    [Fact]
    public void A_pay_gate_shows_its_price_follows_the_counter_and_is_bought_once()
    {
        var wallet = Wallet(40);
        var gate = PayGate("bridge", 50);
        var unlocked = 0;
        gate.OnUnlocked += () => unlocked++;
        gate.Init(wallet);
        Assert.Equal(new[] { "price 50" }, gate.Shown);

        gate.TryUnlock();
        Assert.Equal((40L, 0), (wallet.CurrentValue, unlocked));

        // 40 + 20 = 60 reaches the price of 50, but the gate only announces it; the second
        // TryUnlock takes the money and leaves 10.
        wallet.AddValue(20);
        Assert.Equal("available", gate.Shown[^1]);
        gate.TryUnlock();
        Assert.Equal((10L, 1), (wallet.CurrentValue, unlocked));
        Assert.False(gate.SceneObject.ActiveSelf);
        Assert.Equal(1, test.Engine.Preferences.GetInt("gateIdUnlockStatusbridge", 0));
        Assert.True(gate.IsUnlocked());
    }

    [Fact]
    public void A_bought_gate_ignores_its_counter_and_never_charges_again()
    {
        // The flag's key is a fixed prefix followed by the gate id, so it must end in the same
        // "bridge" that the gate is given below.
        test.Engine.Preferences.SetInt("gateIdUnlockStatusbridge", 1);
        var wallet = Wallet(500);
        var gate = PayGate("bridge", 50);
        gate.Init(wallet);
        wallet.AddValue(1);
        gate.TryUnlock();

        Assert.Empty(gate.Shown);
        Assert.Equal(501L, wallet.CurrentValue);
        Assert.True(gate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hidden_pay_gate_never_spends()
    {
        var wallet = Wallet(500);
        var gate = PayGate("bridge", 50);
        gate.Init(wallet);
        // 500 covers the price of 50, so only the inactive object can stop this purchase.
        gate.SceneObject.SetActive(false);
        gate.TryUnlock();

        Assert.Equal(500L, wallet.CurrentValue);
        Assert.False(gate.IsUnlocked());
    }

    [Fact]
    public void A_value_gate_opens_for_free_whenever_it_is_shown_with_the_counter_high_enough()
    {
        var stars = new ValueModelBaseInt(test.Engine.Preferences);
        stars.Init("stars", 2, 100);
        var gate = new SceneObject(test.Engine, "star gate").AddComponent<TestValueGate>();
        gate.ReqValue = 3;
        var opened = 0;
        gate.OnUnlocked += () => opened++;
        gate.Init(stars);
        Assert.True(gate.SceneObject.ActiveSelf);

        stars.AddValue(1);
        Assert.Equal((1, 3), (opened, stars.CurrentValue));
        Assert.False(gate.SceneObject.ActiveSelf);
        // This gate leaves no unlock record, which is why it can open a second time below.
        Assert.False(test.Engine.Preferences.HasKey("gateIdUnlockStatus"));

        gate.SceneObject.SetActive(true);
        stars.AddValue(1);
        Assert.Equal(2, opened);
    }

    [Fact]
    public void A_removed_gate_stops_listening_to_its_counter()
    {
        var stars = new ValueModelBaseInt(test.Engine.Preferences);
        stars.Init("stars", 0, 100);
        var gate = new SceneObject(test.Engine, "star gate").AddComponent<TestValueGate>();
        gate.ReqValue = 1;
        var opened = 0;
        gate.OnUnlocked += () => opened++;
        gate.Init(stars);
        test.Engine.Destroy(gate.SceneObject);
        // Runs a frame so that the removal can complete; the 5 added next would open a gate that
        // still listened, as it needs only 1.
        test.Engine.Step(0f);

        stars.AddValue(5);
        Assert.Equal(0, opened);
    }
}
