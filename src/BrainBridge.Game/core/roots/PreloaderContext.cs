/*
 * Binds the preloader scene's view from a scene field and its scene loader and state manager as
 * new components; the remaining phases are empty overrides that the abstract base requires.
 */
using Framework.Managers;

namespace BrainBridge.Core;

/// <summary>Composition root of the preloader scene.</summary>
public sealed class PreloaderContext : BaseMainContext
{
    /// <summary>
    /// Must be assigned before SetupContainers runs, since BindView passes its current value.
    /// </summary>
    public LoaderView loaderView = null!;

    public override void BindView() => Container.Bind<LoaderView>().FromInstance(loaderView);

    public override void BindControllers()
    {
        Container.Bind<ISceneLoader>().To<ControllerAsyncLoader>().FromNewComponentOnNewGameObject();
        Container.Bind<StateManager>().FromNewComponentOnNewGameObject();
    }

    public override void BindCommands()
    {
    }

    public override void BindManagers()
    {
    }

    public override void BindConfigs()
    {
    }

    public override void BindModels()
    {
    }

    public override void BindComponents()
    {
    }
}
