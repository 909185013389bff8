using System.Collections;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>Switches, adds, unloads and reloads scenes through the scene's loader.</summary>
public class StateManager : Behaviour
{
    [Inject] private ISceneLoader loader = null!;

    public string? currentSceneName;

    public void LoadState(IState state) => state.Load();

    public bool AdditionalScenesIsLoaded() => Engine.Scenes.LoadedScenes.Count > 1;

    public void ChangeScene(string sceneName)
    {
        currentSceneName = sceneName;
        loader.StartLoad(sceneName, LoadSceneMode.Single);
    }

    public void AddScene(string sceneName, bool unloadCurrentScene)
    {
        Engine.Log.Info("ADDSCENE" + sceneName);
        if (unloadCurrentScene && currentSceneName is not null) UnloadCurrentScene();
        currentSceneName = sceneName;
        loader.StartLoad(sceneName, LoadSceneMode.Additive);
    }

    /// <summary>
    /// Starts taking the current scene away; it goes on a later frame, so the frame that asked finishes with
    /// everything it was working with. The scene is the one open now, even when a new copy of it is loading.
    /// </summary>
    public void UnloadCurrentScene()
    {
        Engine.Log.Info("UNLOAD" + currentSceneName);
        if (currentSceneName is null || Engine.Scenes.GetSceneByName(currentSceneName) is not { } scene) return;
        StartCoroutine(UnloadInBackground(scene));
    }

    /// <summary>
    /// Loads the current scene anew. When no scene was switched to yet, the current scene is the one the
    /// player is in (the active scene), so a reload always does what it says.
    /// </summary>
    public void ReloadCurrentScene()
    {
        currentSceneName ??= Engine.Scenes.ActiveScene?.Name;
        if (currentSceneName is null)
        {
            Engine.Log.Warning("Нет открытой сцены, перезагружать нечего.");
            return;
        }
        AddScene(currentSceneName, true);
    }

    private IEnumerator UnloadInBackground(Scene scene)
    {
        yield return null;
        if (scene.IsLoaded) Engine.Scenes.UnloadScene(scene);
    }
}
