using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>
/// Gentle moving waves: pale crests that drift across the sea and bob, so the water never looks frozen.
/// </summary>
public sealed class SeaSwell : Behaviour
{
    public int crestCount = 20;
    public Vector2 areaMin = new(-16f, -6f);
    public Vector2 areaMax = new(16f, 60f);
    public float driftSpeed = 0.6f;
    public float surfaceY = -0.55f;

    private readonly List<(Transform Crest, float Phase, float Length)> crests = new();

    protected override void Start()
    {
        // Half see-through, so a crest reads as foam on the ripples rather than a stick lying on them.
        var material = new Material("WaveCrest", Theme.WaterCrest.WithAlpha(0.5f));
        for (var i = 0; i < crestCount; i++)
        {
            var crest = new SceneObject(Engine, $"Crest{i}", Transform);
            var renderer = crest.AddComponent<MeshRenderer>();
            renderer.Shape = PrimitiveShape.RoundedCube;
            renderer.SharedMaterial = material;
            var length = Engine.Random.Range(1.2f, 3.2f);
            crest.Transform.LocalScale = new Vector3(length, 0.03f, 0.16f);
            crest.Transform.Position = new Vector3(
                Engine.Random.Range(areaMin.X, areaMax.X), surfaceY, Engine.Random.Range(areaMin.Y, areaMax.Y));
            crests.Add((crest.Transform, Engine.Random.Range(0f, MathF.Tau), length));
        }
    }

    protected override void Update()
    {
        var t = (float)Engine.Time.Time;
        var width = areaMax.X - areaMin.X;
        foreach (var (crest, phase, length) in crests)
        {
            var p = crest.Position;
            p.X += driftSpeed * Engine.Time.DeltaTime;
            if (p.X > areaMax.X) p.X -= width;
            p.Y = surfaceY + 0.05f * MathF.Sin(t * 1.3f + phase);
            crest.Position = p;
            var swell = 0.75f + 0.25f * MathF.Sin(t * 0.9f + phase);
            crest.LocalScale = new Vector3(length * swell, 0.03f, 0.16f);
        }
    }
}
