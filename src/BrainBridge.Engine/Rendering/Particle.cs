using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>One short-lived piece of a <see cref="ParticleBurst"/>, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Spin about the view axis in degrees, so confetti flutters as it falls.</summary>
    public float Rotation;

    public float AngularVelocity;
    public float Age;
    public float Lifetime;

    /// <summary>Colour to draw with: fades out over the last quarter of the particle's life.</summary>
    public readonly Color CurrentColor
    {
        get
        {
            var remaining = Lifetime - Age;
            var fade = Lifetime <= 0f ? 0f : Math.Clamp(remaining / (Lifetime * 0.25f), 0f, 1f);
            return Color.WithAlpha(Color.A * fade);
        }
    }
}
