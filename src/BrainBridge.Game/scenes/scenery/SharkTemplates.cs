using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;
using BrainBridge.Engine.Rendering;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>A shark as it shows above the sea: a slate fin and the dark shape of its body just under the surface.</summary>
internal static class SharkTemplates
{
    public static Shark Build(Transform parent, string name, Vector3 position, float phase)
    {
        var engine = parent.SceneObject.Engine;
        var root = new SceneObject(engine, name, parent);
        root.SetActive(false);
        root.Transform.Position = position;

        // The body is a dark shape just over the surface, seen through the water; the fin cuts through it.
        Part(root.Transform, "Body", PrimitiveShape.Sphere, BodyMaterial,
            new Vector3(0f, -0.02f, -0.2f), new Vector3(0.7f, 0.02f, 2.1f));
        Part(root.Transform, "Wake", PrimitiveShape.Sphere, WakeMaterial,
            new Vector3(0f, -0.01f, 0.05f), new Vector3(0.34f, 0.015f, 0.8f));

        // A thin square stood on its corner: half of it under the sea, the other half a swept-back triangle.
        var finRoot = new SceneObject(engine, "FinRoot", root.Transform);
        finRoot.AddComponent<SharkFinSway>().phase = phase;
        var fin = Part(finRoot.Transform, "Fin", PrimitiveShape.Cube, FinMaterial, Vector3.Zero,
            new Vector3(0.08f, 0.78f, 0.78f));
        fin.Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(52f, 0f, 0f));
        var tail = Part(root.Transform, "Tail", PrimitiveShape.Cube, FinMaterial, new Vector3(0f, -0.08f, -1.3f),
            new Vector3(0.06f, 0.4f, 0.4f));
        tail.Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(45f, 0f, 0f));

        var agent = root.AddComponent<NavAgent>();
        agent.Speed = ScenerySettings.SharkSpeed;
        agent.Acceleration = ScenerySettings.SharkAcceleration;
        agent.AngularSpeed = ScenerySettings.SharkTurnSpeed;
        agent.StoppingDistance = ScenerySettings.SharkStoppingDistance;
        agent.Radius = ScenerySettings.SharkRadius;
        var shark = root.AddComponent<Shark>();
        shark.navMeshAgent = agent;
        shark.randomRadius = ScenerySettings.SharkRandomRadius;
        root.SetActive(true);
        return shark;
    }

    private static readonly Material BodyMaterial = new("SharkBody", Theme.SharkBelly);
    private static readonly Material WakeMaterial = new("SharkWake", Theme.SharkWake);
    private static readonly Material FinMaterial = new("SharkFin", Theme.SharkFin);

    private static SceneObject Part(Transform parent, string name, PrimitiveShape shape, Material material,
        Vector3 position, Vector3 scale)
    {
        var part = new SceneObject(parent.SceneObject.Engine, name, parent);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.SharedMaterial = material;
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        return part;
    }
}
