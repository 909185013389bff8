/*
 * Keeps a table of named scene builders and a list of loaded scenes, and turns a load request into
 * an operation that is completed later. Both queued kinds of load enter the pending list through
 * Queue; ProcessPending counts their frames down and hands the ready ones to Complete, which
 * LoadSceneImmediate calls directly. Complete unloads the old scenes for a single load, runs the
 * builder, then settles the active scene and raises the events. While a builder runs,
 * SceneForNewObjects returns the scene being built, so new objects land there and not in the
 * active scene. A name must be registered before a load of it is queued.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Scenes;

/// <summary>
/// Scenes registered by name as builders, loaded single or additive. Loads happen between frames (after
/// LateUpdate), at once or spread over several frames with a progress value.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly List<Scene> loaded = new();
    private readonly List<SceneLoadOperation> pending = new();
    private Scene? buildingScene;
    private Scene? fallbackScene;

    internal SceneManager(GameEngine engine) => this.engine = engine;

    public Scene? ActiveScene { get; private set; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>Raised with the previous (or null) and the new active scene.</summary>
    public event Action<Scene?, Scene>? ActiveSceneChanged;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public IEnumerable<string> RegisteredNames => builders.Keys;

    public void Register(string name, Action<Scene> builder)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A scene needs a name.", nameof(name));
        if (!builders.TryAdd(name, builder))
            throw new InvalidOperationException($"A scene named '{name}' is already registered.");
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Queues a load that completes at the end of the current (or next) frame.</summary>
    public SceneLoadOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Queue(name, mode, 0);

    /// <summary>Queues a load spread over <paramref name="frames"/> frames, with progress.</summary>
    public SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single, int frames = 3) =>
        Queue(name, mode, frames);

    /// <summary>Builds the scene now; for start-up and tests, outside any frame's component calls.</summary>
    public Scene LoadSceneImmediate(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = Queue(name, mode, 0);
        // Queue is used for its name check; the operation must leave the list again, or
        // ProcessPending would build the same scene a second time.
        pending.Remove(op);
        Complete(op);
        return op.Scene!;
    }

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded) throw new InvalidOperationException($"{scene} is not loaded and cannot be made active.");
        if (ActiveScene == scene) return;
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Unloads a loaded scene at once: its objects are destroyed and what it owns is disposed.</summary>
    public void UnloadScene(Scene scene) => Unload(scene, pickNewActive: true);

    private void Unload(Scene scene, bool pickNewActive)
    {
        if (!loaded.Contains(scene)) throw new InvalidOperationException($"{scene} is not loaded.");
        // Walks a copy, because destroying a root may change the scene's own list. Objects go
        // before the owned disposables, so teardown code in components can still use what the
        // scene owns.
        foreach (var root in scene.RootObjects.ToArray()) engine.DestroyImmediate(root);
        scene.DisposeOwned(engine.Log);
        scene.IsLoaded = false;
        loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
        if (ActiveScene == scene)
        {
            // Cleared first, so a replacement is announced with null as the previous scene.
            // Listeners of SceneUnloaded have by then run with ActiveScene still on the unloaded
            // scene.
            ActiveScene = null;
            if (pickNewActive && loaded.Count > 0) SetActiveScene(loaded[0]);
        }
    }

    internal Scene SceneForNewObjects()
    {
        if (buildingScene is not null) return buildingScene;
        if (ActiveScene is not null) return ActiveScene;
        // Objects made before any scene is loaded (tests, start-up) live in a scene of their own.
        if (fallbackScene is null)
        {
            fallbackScene = new Scene(engine, "Untitled") { IsLoaded = true };
            loaded.Add(fallbackScene);
            ActiveScene = fallbackScene;
        }
        return fallbackScene;
    }

    internal void ProcessPending()
    {
        if (pending.Count == 0) return;
        // The copy lets completion handlers queue further loads during the pass; those wait for
        // the next call.
        foreach (var op in pending.ToArray())
        {
            if (op.FramesLeft > 0)
            {
                op.FramesLeft--;
                // With 3 frames the passes give 0.3, 0.6 and 0.9, and the fourth pass builds the
                // scene. With 0 frames the first pass builds it.
                op.Progress = 0.9f * (op.TotalFrames - op.FramesLeft) / op.TotalFrames;
                continue;
            }
            op.Progress = 0.9f;
            if (!op.AllowSceneActivation) continue;
            // Removed before completing, so an operation whose builder throws is not tried again
            // on the next pass.
            pending.Remove(op);
            Complete(op);
        }
    }

    private SceneLoadOperation Queue(string name, LoadSceneMode mode, int frames)
    {
        if (!builders.ContainsKey(name))
        {
            var known = builders.Count == 0 ? "none" : string.Join(", ", builders.Keys);
            throw new ArgumentException($"No scene named '{name}' is registered (registered: {known}).", nameof(name));
        }
        var op = new SceneLoadOperation(name, mode, frames);
        pending.Add(op);
        return op;
    }

    private void Complete(SceneLoadOperation op)
    {
        // Read before the unloading below, which sets ActiveScene to null on a single load; the
        // event needs the old value.
        var previousActive = ActiveScene;
        if (op.Mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene, pickNewActive: false);
        var newScene = new Scene(engine, op.SceneName);
        loaded.Add(newScene);
        newScene.IsLoaded = true;
        // Saved and restored, not just cleared, so a builder that loads another scene immediately
        // gets its own scene back as the target for new objects.
        var previousBuilding = buildingScene;
        buildingScene = newScene;
        try
        {
            engine.BuildDeferred(() =>
            {
                builders[op.SceneName](newScene);
                return null;
            }, $"Scene '{op.SceneName}'");
        }
        catch
        {
            buildingScene = previousBuilding;
            // A failed build leaves no half-built scene behind: it is unloaded like any other and
            // the exception goes on to the caller, with the operation not marked done.
            UnloadScene(newScene);
            throw;
        }
        buildingScene = previousBuilding;
        op.Scene = newScene;
        op.Progress = 1f;
        op.IsDone = true;
        if (op.Mode == LoadSceneMode.Single || ActiveScene is null)
        {
            ActiveScene = newScene;
            ActiveSceneChanged?.Invoke(previousActive, newScene);
        }
        SceneLoaded?.Invoke(newScene, op.Mode);
        op.RaiseCompleted();
    }
}
