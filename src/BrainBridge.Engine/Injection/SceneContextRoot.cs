using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Injection;

/// <summary>
/// Base of a scene's composition root. It wakes before every other component of its scene, builds the scene's
/// container and lets the game bind its services. Once bound, the engine fills the marked fields of every component
/// the scene has, and of every later one as it is added. The container goes with the scene.
/// </summary>
[ExecutionOrder(-1000)]
public abstract class SceneContextRoot : Behaviour
{
    private DiContainer? container;

    /// <summary>The scene's container; there is none before the root has woken.</summary>
    public DiContainer Container => container ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{Name}' has not built its container yet; it does so when it wakes.");

    /// <summary>Runs once, in the root's Awake; the game's roots bind their phases here in their fixed order.</summary>
    protected abstract void InstallBindings(DiContainer container);

    /// <summary>Runs in the root's Start, before any later component's first frame code of that pass.</summary>
    protected virtual void OnRootStarted()
    {
    }

    protected sealed override void Awake()
    {
        var scene = SceneObject.Scene;
        if (scene.Container is not null)
            throw new InvalidOperationException(
                $"Scene '{scene.Name}' already has a service container; " +
                $"{GetType().Name} on '{Name}' is a second root.");
        container = new DiContainer(scene);
        scene.Container = container;
        scene.Own(container);
        InstallBindings(container);
        container.IsBound = true;
        // What the scene made before its root bound (the services its bindings created among them) is filled now,
        // before anything calls it.
        Engine.InjectComponentsOf(scene);
    }

    protected sealed override void Start() => OnRootStarted();
}
