using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Building the game leaves megabytes of garbage behind (tables parsed, levels generated, meshes built), and a
/// frame allocates too little for the collector ever to run on its own, so that memory would stay with the
/// window for good. Once the game scene stands, one thorough collection hands it back to the system.
/// </summary>
internal sealed class StartupGarbage : IDisposable
{
    private readonly GameEngine engine;
    private bool due;

    public StartupGarbage(GameEngine engine)
    {
        this.engine = engine;
        engine.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Call once a frame, after it is drawn: the frame the game scene loaded in ends with the collection,
    /// a pause hidden in that frame's own loading.</summary>
    public void AfterFrame()
    {
        if (!due) return;
        due = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name == BrainBridge.Scenes.SceneSettings.GameSceneName) due = true;
    }

    public void Dispose() => engine.Scenes.SceneLoaded -= OnSceneLoaded;
}
