/*
 * Tests the life of pooled scene objects: seeding, handing out, returning by hand or by timer, and
 * reuse. Each test creates the "fx" pool from a template that numbers its copies, then takes
 * copies through Get and gives them back to the manager. The numbers in the names and the built
 * counter show whether a copy was reused or newly made. xUnit creates the class anew for each
 * test, so engine, manager and counter start fresh.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Managers;

public sealed class PoolManagerTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();
    private readonly PoolManager manager;
    private int built;

    public PoolManagerTests()
    {
        manager = new SceneObject(test.Engine, "pools").AddComponent<PoolManager>();
        // Runs one frame of zero length, so the manager has been through a frame while no life
        // time has passed.
        test.Engine.Step(0f);
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Only a template with a life time brings its own PoolObject; without one, the copies still
    /// have to end up with a PoolObject that carries the pool's key.
    /// </summary>
    private Template Indicator(float? lifeTime = null) => new("indicator", e =>
    {
        var obj = new SceneObject(e, "indicator " + ++built);
        if (lifeTime is { } life) obj.AddComponent<PoolObject>().lifeTime = life;
        return obj;
    });

    private SceneObject Get(string key = "fx") => manager.GetObject(key, Vector3.Zero, Quaternion.Identity)!;

    [Fact]
    public void Seeded_copies_are_hidden_and_handed_out_oldest_first_then_new_ones_are_made()
    {
        manager.CreatePool("fx", Indicator(), 2);
        var poolParent = Assert.Single(manager.Transform.Children);
        Assert.Equal("fx pool", poolParent.Name);
        Assert.All(poolParent.Children, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.All(poolParent.Children, c => Assert.Equal("fx", c.SceneObject.GetComponent<PoolObject>()!.poolKey));

        var first = Get();
        var second = Get();
        // The pool was seeded with two, so this third request has to build a copy.
        var third = Get();
        Assert.Equal(new[] { "indicator 1", "indicator 2", "indicator 3" },
            new[] { first, second, third }.Select(o => o.Name));
        Assert.Equal(3, poolParent.ChildCount);

        // Returned in the order second, first, and expected back in that order: the free copies
        // form a queue, not a stack.
        manager.ReturnObjectToQueue(second);
        manager.ReturnObjectToQueue(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(second, Get());
        Assert.Same(first, Get());
        Assert.Equal(3, poolParent.ChildCount);
    }

    [Fact]
    public void An_empty_pool_makes_a_copy_on_demand_and_reuses_a_returned_one_before_making_another()
    {
        manager.CreatePool("fx", Indicator(), 0);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var copy = manager.GetObject("fx", new Vector3(1, 2, 3), rotation)!;
        Assert.True(copy.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        // The dot product of two unit quaternions is 1 when they are equal, so this allows for
        // rounding only.
        Assert.True(Quaternion.Dot(rotation, copy.Transform.Rotation) > 0.9999f);

        manager.ReturnObjectToQueue(copy);
        Assert.Same(copy, Get());
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_handed_out_copy_returns_itself_after_its_life_time()
    {
        manager.CreatePool("fx", Indicator(lifeTime: 1f), 0);
        var copy = Get();

        // 0.9 is short of the life time of 1, and 0.9 + 0.2 = 1.1 is past it.
        test.StepSeconds(0.9f);
        Assert.True(copy.ActiveSelf);
        test.StepSeconds(0.2f);
        Assert.False(copy.ActiveSelf);
        Assert.Same(copy, Get());
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_copy_given_back_early_is_not_pulled_back_by_its_old_timer_when_handed_out_again()
    {
        manager.CreatePool("fx", Indicator(lifeTime: 1f), 0);
        var copy = Get();
        test.StepSeconds(0.5f);
        manager.ReturnObjectToQueue(copy);
        Assert.Same(copy, Get());

        // This is 1.2 after the first hand-out, when the old timer would have fired, but only 0.7
        // into the second. The next 0.5 brings the second to 1.2 and ends it.
        test.StepSeconds(0.7f);
        Assert.True(copy.ActiveSelf);
        test.StepSeconds(0.5f);
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void Unknown_keys_strangers_and_copies_not_handed_out_change_nothing()
    {
        manager.CreatePool("fx", Indicator(), 1);
        // A second pool under a used key must be ignored. Had its five copies been seeded, built
        // would end well above 2.
        manager.CreatePool("fx", Indicator(), 5);
        Assert.Null(manager.GetObject("nope", Vector3.Zero, Quaternion.Identity));

        var stranger = new SceneObject(test.Engine, "stranger");
        manager.ReturnObjectToQueue(stranger);
        Assert.True(stranger.ActiveSelf);

        var free = manager.Transform.Children[0].Children[0].SceneObject;
        // This copy is already waiting in the queue. If it were queued again, the two requests
        // below would both get it.
        manager.ReturnObjectToQueue(free);
        Assert.Same(free, Get());
        Assert.NotSame(free, Get());
        Assert.Equal(2, built);
    }

    [Fact]
    public void Done_without_a_time_returns_the_copy_through_the_scene_pool_manager()
    {
        manager.CreatePool("fx", Indicator(), 0);
        var copy = Get();
        // PoolManager.instance is looked up with this engine current, and Done is given no
        // manager, so the engine stays current until the test ends.
        using var current = test.Engine.MakeCurrent();
        Assert.Same(manager, PoolManager.instance);

        copy.GetComponent<PoolObject>()!.Done();

        Assert.False(copy.ActiveSelf);
        Assert.Same(copy, Get());
    }
}
