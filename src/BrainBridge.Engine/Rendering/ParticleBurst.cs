using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Celebration bursts such as confetti on a win. <see cref="Emit"/> throws particles out of the object's
/// position; each frame's Update moves them under gravity in game time (a paused game holds them in the air) and
/// drops those whose lifetime is over. The host draws <see cref="Particles"/> as small coloured quads.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    private Particle[] particles = new Particle[256];
    private int count;

    /// <summary>Colours drawn at random for each particle; white when empty.</summary>
    public List<Color> Colors { get; } = new();

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Main direction of the throw in world space; the <see cref="Spread"/> cone opens round it.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half-angle of the throw cone in degrees.</summary>
    public float Spread { get; set; } = 35f;

    public float MinSpeed { get; set; } = 4f;

    public float MaxSpeed { get; set; } = 8f;

    public float MinLifetime { get; set; } = 1.2f;

    public float MaxLifetime { get; set; } = 2f;

    public float Size { get; set; } = 0.12f;

    /// <summary>Fraction of velocity kept per second against the air, so confetti drifts instead of dropping.</summary>
    public float Drag { get; set; } = 0.6f;

    /// <summary>Most particles alive at once; a burst beyond it replaces nothing and is cut short.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            if (value <= 0) throw new ArgumentOutOfRangeException(nameof(value), value, "Capacity must be positive.");
            Array.Resize(ref particles, value);
            count = Math.Min(count, value);
        }
    }

    /// <summary>The living particles, for drawing this frame.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int Count => count;

    /// <summary>Throws <paramref name="amount"/> particles from the object's current position.</summary>
    public void Emit(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var random = Engine.Random;
        var origin = Transform.Position;
        var axis = Direction.LengthSquared() > 1e-8f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        var toAxis = RotationFromUp(axis);
        for (var i = 0; i < amount && count < particles.Length; i++)
        {
            var tilt = random.Range(0f, Spread) * MathUtil.Deg2Rad;
            var turn = random.Range(0f, MathF.PI * 2f);
            var local = new Vector3(
                MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(local, toAxis) * random.Range(MinSpeed, MaxSpeed),
                Color = Colors.Count == 0 ? Color.White : Colors[random.Range(0, Colors.Count)],
                Size = Size * random.Range(0.7f, 1.3f),
                Rotation = random.Range(0f, 360f),
                AngularVelocity = random.Range(-360f, 360f),
                Lifetime = random.Range(MinLifetime, MaxLifetime),
            };
        }
    }

    /// <summary>Removes every particle at once, for a screen that closes mid-celebration.</summary>
    public void Clear() => count = 0;

    protected internal override void Update() => Simulate(Engine.Time.DeltaTime);

    private void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var keep = MathF.Pow(Math.Clamp(Drag, 0f, 1f), dt);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last one in; draw order among confetti does not matter.
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            i++;
        }
    }

    private static Quaternion RotationFromUp(Vector3 axis)
    {
        var dot = Vector3.Dot(Vector3.UnitY, axis);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cross = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis));
        return Quaternion.CreateFromAxisAngle(cross, MathF.Acos(dot));
    }

    /// <summary>Enters the draw list's register while enabled on an active object.</summary>
    protected override void OnEnable() => SceneRenderers.Add(RenderSettings.For(Engine).Renderers.Bursts, this);

    protected override void OnDisable() => RenderSettings.For(Engine).Renderers.Bursts.Remove(this);
}
