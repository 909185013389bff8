namespace BrainBridge.Engine.Core;

/// <summary>
/// A named builder of a scene-object hierarchy with its fields wired: what a prefab holds. The builder creates the
/// root (and children) and returns the root; the engine wakes the new components only after the builder returns,
/// so fields set by the builder are in place when Awake runs.
/// </summary>
public sealed class Template
{
    private readonly Func<GameEngine, SceneObject> build;

    public Template(string name, Func<GameEngine, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public override string ToString() => $"Template '{Name}'";

    internal SceneObject Build(GameEngine engine) => build(engine);
}
