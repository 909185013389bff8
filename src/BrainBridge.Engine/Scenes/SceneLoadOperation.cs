namespace BrainBridge.Engine.Scenes;

/// <summary>A scene load in flight. Progress runs to 0.9 while loading and reaches 1 once the scene is built.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, LoadSceneMode mode, int frames)
    {
        SceneName = sceneName;
        Mode = mode;
        FramesLeft = Math.Max(0, frames);
        TotalFrames = Math.Max(1, frames);
    }

    public string SceneName { get; }

    public LoadSceneMode Mode { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the scene is not built (a loader can hold it on screen).</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public Scene? Scene { get; internal set; }

    public event Action<SceneLoadOperation>? Completed;

    internal int FramesLeft { get; set; }

    internal int TotalFrames { get; }

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
