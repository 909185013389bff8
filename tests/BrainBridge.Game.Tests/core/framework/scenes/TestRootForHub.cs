using BrainBridge.Engine.Injection;
using Framework.Managers;

namespace BrainBridge.Game.Tests.Core.Framework.Scenes;

/// <summary>The hub scene's root: binds the loader and the loading view under test when it wakes.</summary>
internal sealed class TestRootForHub : SceneContextRoot
{
    public ISceneLoader? loader;
    public LoaderView? view;

    protected override void InstallBindings(DiContainer container)
    {
        container.Bind<ISceneLoader>().FromInstance(loader!);
        container.Bind<LoaderView>().FromInstance(view!);
    }
}
