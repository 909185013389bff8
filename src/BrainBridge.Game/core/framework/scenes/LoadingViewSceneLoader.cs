using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>
/// A scene loader that hides the switch behind the loading view: the view shows and game time stops until the
/// load begins. With <see cref="waitingToStartLoading"/> set the load waits for a call of <see cref="LoadNextLevel"/>.
/// </summary>
public abstract class LoadingViewSceneLoader : Behaviour, ISceneLoader, IDisposable
{
    [Inject] protected LoaderView? loadingView;

    public string nameOfTheLoadedScene = "";
    public bool waitingToStartLoading;
    public LoadSceneMode loadSceneMode;

    public virtual void Dispose() => loadingView = null;

    public virtual void StartLoad(string _nameOfTheLoadedScene, LoadSceneMode loadSceneMode)
    {
        loadingView?.Load();
        Engine.Time.TimeScale = 0f;
        nameOfTheLoadedScene = _nameOfTheLoadedScene;
        this.loadSceneMode = loadSceneMode;
        if (!waitingToStartLoading) LoadNextLevel();
    }

    public abstract void LoadNextLevel();
}
