/*
 * Checks the size and direction of the push that AddExplosionForce2D returns, and what the physics
 * steps then make of it. Each test places bodies relative to a blast at the origin, applies the
 * force, and advances the test engine by its fixed time step before reading velocity or position.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class ExplosionForceTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// At (3, 4) the distance is 5, half the radius of 10, so half of the force 10 is left: 5 along
    /// (0.6, 0.8) gives (3, 4). At or beyond the radius nothing is left. A body at the centre has
    /// no direction to be pushed in, and must give zero rather than NaN, even with a zero radius.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 10f, 3f, 4f)]
    [InlineData(6f, 8f, 10f, 0f, 0f)]
    [InlineData(12f, 0f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    public void The_push_points_away_from_the_blast_and_fades_out_at_the_radius(
        float x, float y, float radius, float expectedX, float expectedY)
    {
        var body = new SceneObject(test.Engine, "crate").AddComponent<Rigidbody2D>();
        body.Transform.Position = new Vector3(x, y, 0);
        test.Engine.Step(0f);

        var force = body.AddExplosionForce2D(10f, Vector3.Zero, radius);

        Assert.Equal(expectedX, force.X, 4);
        Assert.Equal(expectedY, force.Y, 4);
        test.Engine.Step(test.Engine.Time.FixedDeltaTime);
        // A unit mass over one physics step: the velocity is the force times the step.
        Assert.Equal(expectedX * test.Engine.Time.FixedDeltaTime, body.Velocity.X, 4);
        Assert.Equal(expectedY * test.Engine.Time.FixedDeltaTime, body.Velocity.Y, 4);
    }

    [Fact]
    public void A_pushed_body_drifts_on_and_a_kinematic_one_keeps_still()
    {
        var free = new SceneObject(test.Engine, "free").AddComponent<Rigidbody2D>();
        var held = new SceneObject(test.Engine, "held").AddComponent<Rigidbody2D>();
        held.IsKinematic = true;
        // Both bodies start at the same place, so only IsKinematic can explain a difference. The
        // depth of 5 shows that the push leaves Z alone.
        free.Transform.Position = held.Transform.Position = new Vector3(1f, 0f, 5f);

        free.AddExplosionForce2D(100f, Vector3.Zero, 10f);
        held.AddExplosionForce2D(100f, Vector3.Zero, 10f);
        for (var i = 0; i < 10; i++) test.Engine.Step(test.Engine.Time.FixedDeltaTime);

        Assert.True(free.Transform.Position.X > 1f);
        Assert.Equal((0f, 5f), (free.Transform.Position.Y, free.Transform.Position.Z));
        Assert.Equal(new Vector3(1f, 0f, 5f), held.Transform.Position);
        Assert.Equal(Vector2.Zero, held.Velocity);
    }
}
