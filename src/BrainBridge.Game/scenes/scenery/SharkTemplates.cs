using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;
using BrainBridge.Engine.Rendering;

namespace BrainBridge;

/// <summary>A shark as it shows above the sea: a slate fin and the dark shape of its body just under the surface.</summary>
internal static class SharkTemplates
{
    public static Shark Build(Transform parent, string name, Vector3 position, float phase)
    {
        var engine = parent.SceneObject.Engine;
        var root = new SceneObject(engine, name, parent);
        root.SetActive(false);
        root.Transform.Position = position;

        var belly = new SceneObject(engine, "Body", root.Transform);
        var bellyRenderer = belly.AddComponent<MeshRenderer>();
        bellyRenderer.Shape = PrimitiveShape.Sphere;
        bellyRenderer.SharedMaterial = new Material("SharkBody", ScenerySettings.SharkBelly);
        belly.Transform.LocalPosition = new Vector3(0f, -0.08f, -0.15f);
        belly.Transform.LocalScale = new Vector3(0.75f, 0.08f, 2f);

        var fin = new SceneObject(engine, "Fin", root.Transform);
        var finRenderer = fin.AddComponent<MeshRenderer>();
        finRenderer.Shape = PrimitiveShape.Cone;
        finRenderer.SharedMaterial = new Material("SharkFin", ScenerySettings.SharkFin) { Shininess = 24f };
        fin.Transform.LocalPosition = new Vector3(0f, 0.22f, 0f);
        fin.Transform.LocalScale = new Vector3(0.1f, 0.55f, 0.5f);
        fin.AddComponent<SharkFinSway>().phase = phase;

        var tail = new SceneObject(engine, "Tail", root.Transform);
        var tailRenderer = tail.AddComponent<MeshRenderer>();
        tailRenderer.Shape = PrimitiveShape.Cone;
        tailRenderer.SharedMaterial = finRenderer.SharedMaterial;
        tail.Transform.LocalPosition = new Vector3(0f, 0.08f, -1.05f);
        tail.Transform.LocalScale = new Vector3(0.06f, 0.24f, 0.22f);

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
}
