using BrainBridge;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>Switches, adds, unloads and reloads scenes through the scene's loader.</summary>
public class StateManager : Behaviour
{
    [Inject] private ISceneLoader loader = null!;

    public string? currentSceneName;

    protected override void Start() => MonoInjectionExtension.Inject(this);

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

    public void UnloadCurrentScene()
    {
        Engine.Log.Info("UNLOAD" + currentSceneName);
        if (currentSceneName is not null && Engine.Scenes.GetSceneByName(currentSceneName) is { } scene)
            Engine.Scenes.UnloadScene(scene);
    }

    public void ReloadCurrentScene()
    {
        if (currentSceneName is not null) AddScene(currentSceneName, true);
    }
}
