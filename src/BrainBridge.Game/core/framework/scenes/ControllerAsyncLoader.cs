using System.Collections;
using BrainBridge;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>Loads a scene in the background behind the loading view, passing the progress on.</summary>
public class ControllerAsyncLoader : Behaviour, ISceneLoader, IDisposable
{
    [Inject] private LoaderView? loadingView;

    public ILoadingProgressListener? loadingProgressListener;
    public string nameOfTheLoadedScene = "";
    public bool waitingToStartLoading;
    public LoadSceneMode loadSceneMode;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        loadingProgressListener = loadingView?.SceneObject.GetComponent<ILoadingProgressListener>();
    }

    public virtual void Dispose() => loadingView = null;

    public virtual void StartLoad(string _nameOfTheLoadedScene, LoadSceneMode loadSceneMode)
    {
        loadingView?.Load();
        Engine.Time.TimeScale = 0f;
        nameOfTheLoadedScene = _nameOfTheLoadedScene;
        this.loadSceneMode = loadSceneMode;
        if (!waitingToStartLoading) LoadNextLevel();
    }

    public virtual void LoadNextLevel() => StartCoroutine(LoadRoutine(nameOfTheLoadedScene));

    private IEnumerator LoadRoutine(string sceneName)
    {
        Engine.Log.Info("Загрузка началась");
        Engine.Time.TimeScale = 1f;
        var operation = Engine.Scenes.LoadSceneAsync(sceneName, loadSceneMode);
        while (!operation.IsDone)
        {
            loadingProgressListener?.SetLoadingProgress(Math.Clamp(operation.Progress / 0.9f, 0f, 1f));
            yield return null;
        }
        Engine.Log.Info("Загрузка завершилась");
        loadingView?.Unload();
    }
}
