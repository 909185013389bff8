using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class ExplosionForceTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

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

        var force = body.AddExplosionForce2D(10f, Vector3.Zero, radius);

        Assert.Equal(expectedX, force.X, 4);
        Assert.Equal(expectedY, force.Y, 4);
    }
}
