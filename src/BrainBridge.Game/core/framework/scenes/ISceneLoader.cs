/*
 * Lets StateManager replace or add scenes without knowing how they load.
 */
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

public interface ISceneLoader
{
    void StartLoad(string _nameOfTheLoadedScene, LoadSceneMode loadSceneMode);
}
