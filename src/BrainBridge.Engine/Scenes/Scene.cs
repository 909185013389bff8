using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order, and what it owns (its service container among them).</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<IDisposable> owned = new();

    internal Scene(GameEngine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public GameEngine Engine { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => roots;

    /// <summary>The scene's service container, set by its composition root; torn down with the scene.</summary>
    public object? Container { get; set; }

    public override string ToString() => $"Scene '{Name}'";

    /// <summary>Disposed (last registered first) when the scene unloads.</summary>
    public void Own(IDisposable disposable) => owned.Add(disposable);

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj)) roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal void DisposeOwned(Diagnostics.GameLog log)
    {
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            try
            {
                owned[i].Dispose();
            }
            catch (Exception e)
            {
                log.Error($"Disposing {owned[i].GetType().Name} with scene '{Name}' failed: {e.Message}");
            }
        }
        owned.Clear();
    }
}
