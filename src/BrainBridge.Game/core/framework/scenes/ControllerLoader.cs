
namespace Framework.Managers;

/// <summary>Switches scenes at once behind the loading view: the new scene stands at the end of the frame.</summary>
public class ControllerLoader : LoadingViewSceneLoader
{
    public override void LoadNextLevel()
    {
        Engine.Log.Info("Загрузка началась");
        Engine.Time.TimeScale = 1f;
        Engine.Scenes.LoadScene(nameOfTheLoadedScene, loadSceneMode);
        loadingView?.Unload();
        Engine.Log.Info("Загрузка завершилась");
    }
}
