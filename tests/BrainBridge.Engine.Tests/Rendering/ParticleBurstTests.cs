/*
 * Checks that a particle burst moves and ages its particles in scaled game time and respects its
 * capacity. Emit creates particles at once, and later engine steps move them and remove the
 * expired ones.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class ParticleBurstTests
{
    [Fact]
    public void ParticlesFlyFallAndDieAfterTheirLifetimeInGameTime()
    {
        var engine = TestEngine.Create();
        var obj = new SceneObject(engine, "confetti");
        obj.Transform.Position = new Vector3(0f, 2f, 0f);
        var burst = obj.AddComponent<ParticleBurst>();
        burst.Colors.Add(Color.Red);
        burst.Colors.Add(Color.Yellow);
        burst.MinLifetime = 0.5f;
        burst.MaxLifetime = 1f;
        burst.Emit(40);
        Assert.Equal(40, burst.Count);

        engine.Time.TimeScale = 0f;
        // Two seconds is twice the longest lifetime, yet with the time scale at 0 nothing may move
        // or die.
        engine.StepSeconds(2f);
        Assert.Equal(40, burst.Count);
        Assert.All(burst.Particles.ToArray(), p => Assert.Equal(new Vector3(0f, 2f, 0f), p.Position));

        engine.Time.TimeScale = 1f;
        // 0.4 seconds is below the shortest lifetime of 0.5, so all 40 must still be alive, and
        // each must have left the emitter.
        engine.StepSeconds(0.4f);
        var alive = burst.Particles.ToArray();
        Assert.Equal(40, alive.Length);
        Assert.All(alive, p => Assert.True(p.Position != new Vector3(0f, 2f, 0f)));
        Assert.All(alive, p => Assert.Contains(p.Color, new[] { Color.Red, Color.Yellow }));

        // The total is now 1.1 seconds of game time, past the longest lifetime of 1.
        engine.StepSeconds(0.7f);
        Assert.Equal(0, burst.Count);
    }

    [Fact]
    public void ABurstStopsAtTheCapacity()
    {
        var engine = TestEngine.Create();
        var burst = new SceneObject(engine, "confetti").AddComponent<ParticleBurst>();
        burst.MaxParticles = 10;

        burst.Emit(25);

        Assert.Equal(10, burst.Count);
    }
}
