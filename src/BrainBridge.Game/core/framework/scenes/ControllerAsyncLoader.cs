/*
 * LoadNextLevel starts a coroutine that loads the stored scene and, each frame until it is done,
 * hands the progress to the loading view's listener, then hides the view.
 */
using System.Collections;
using BrainBridge.Engine.Core;

namespace Framework.Managers;

/// <summary>Loads a scene in the background behind the loading view, passing the progress on.</summary>
public class ControllerAsyncLoader : LoadingViewSceneLoader
{
    public ILoadingProgressListener? loadingProgressListener;

    protected override void Start()
    {
        base.Start();
        loadingProgressListener = loadingView?.SceneObject.GetComponent<ILoadingProgressListener>();
    }

    public override void LoadNextLevel() => StartCoroutine(LoadRoutine(nameOfTheLoadedScene));

    private IEnumerator LoadRoutine(string sceneName)
    {
        Engine.Log.Info("Загрузка началась");
        // StartLoad left this at 0, so game time must be restarted here.
        Engine.Time.TimeScale = 1f;
        var operation = Engine.Scenes.LoadSceneAsync(sceneName, loadSceneMode);
        while (!operation.IsDone)
        {
            // Progress of 0.9 already counts as full: 0.45 gives 0.5, and 0.95 is held at 1.
            loadingProgressListener?.SetLoadingProgress(Math.Clamp(operation.Progress / 0.9f, 0f, 1f));
            yield return null;
        }
        Engine.Log.Info("Загрузка завершилась");
        loadingView?.Unload();
    }
}
