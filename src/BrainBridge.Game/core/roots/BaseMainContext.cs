using BrainBridge.Engine.Injection;

namespace BrainBridge.Core;

/// <summary>
/// Common base of the scene roots: builds the scene's container on creation by running the binding phases in
/// their fixed order (models, components, views, managers, controllers, commands).
/// </summary>
public abstract class BaseMainContext : SceneContextRoot
{
    protected sealed override void InstallBindings(DiContainer container) => SetupContainers();

    protected sealed override void OnRootStarted() => Init();

    public virtual void SetupContainers()
    {
        BindModels();
        BindComponents();
        BindView();
        BindManagers();
        BindControllers();
        BindCommands();
    }

    public virtual void Init()
    {
    }

    public abstract void BindCommands();

    public abstract void BindView();

    public abstract void BindManagers();

    public abstract void BindConfigs();

    public abstract void BindModels();

    public abstract void BindControllers();

    public abstract void BindComponents();

    /// <summary>Kept for the framework's shape; no root calls it.</summary>
    public void BindGlobalControllers()
    {
    }
}
