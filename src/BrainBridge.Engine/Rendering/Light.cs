using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A directional light, like the sun over the water: it has no position, only the direction its object faces.
/// It lights the scene while it is active and enabled.
/// </summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The direction the light travels in world space: its object's forward (+Z) axis.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>Lights switched on in that engine, for the host's shader.</summary>
    public static IReadOnlyList<Light> AllEnabled(GameEngine engine) => RenderSettings.For(engine).Lights;

    protected override void OnEnable() => RenderSettings.For(Engine).AddLight(this);

    protected override void OnDisable() => RenderSettings.For(Engine).RemoveLight(this);
}
