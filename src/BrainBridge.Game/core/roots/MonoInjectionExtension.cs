using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Core;

/// <summary>Fills a component's marked fields from its scene's container; components call it on their first frame.</summary>
public static class MonoInjectionExtension
{
    public static void Inject(Behaviour component) =>
        DiContainer.ForScene(component.SceneObject.Scene).Inject(component);
}
