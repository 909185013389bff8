using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>Switches scenes at once with no loading view and no pause, for scenes that load in a blink.</summary>
public class DummyLoader : Behaviour, ISceneLoader
{
    public void StartLoad(string _nameOfTheLoadedScene, LoadSceneMode loadSceneMode)
    {
        Engine.Log.Info("Загрузка началась");
        Engine.Scenes.LoadScene(_nameOfTheLoadedScene, loadSceneMode);
        Engine.Log.Info("Загрузка завершилась");
    }
}
