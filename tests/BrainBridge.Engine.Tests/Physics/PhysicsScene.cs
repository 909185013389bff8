/*
 * Builds a scene object with one collider, ready to use, for the physics tests, and attaches a
 * TriggerLog where a test wants to see trigger calls.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Engine.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Box(GameEngine engine, string name, Vector3 position, Vector3? size = null,
        bool trigger = false, Transform? parent = null)
    {
        var obj = new SceneObject(engine, name, parent);
        // The position is local, so with a parent it is turned and scaled by that parent.
        obj.Transform.LocalPosition = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(GameEngine engine, string name, Vector3 position, float radius = 0.5f,
        bool trigger = false, bool body = false)
    {
        var obj = new SceneObject(engine, name);
        obj.Transform.LocalPosition = position;
        // The body is kinematic, so the sphere stays where the test puts it.
        if (body) obj.AddComponent<Rigidbody>().IsKinematic = true;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public static TriggerLog Log(this Behaviour on, List<string> journal, string label)
    {
        // The log goes on the object that owns the given component, since trigger calls are
        // delivered per object. Passing one journal to several logs shows the order of calls
        // between objects.
        var log = on.SceneObject.AddComponent<TriggerLog>();
        log.Journal = journal;
        log.Label = label;
        return log;
    }
}
