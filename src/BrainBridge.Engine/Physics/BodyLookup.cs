using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

internal static class BodyLookup
{
    /// <summary>
    /// Nearest enabled body on the object or up its parents. Walks the component lists by index because it runs
    /// for every collider at every physics step and must not allocate.
    /// </summary>
    public static T? Find<T>(SceneObject start)
        where T : Behaviour
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T body && !body.IsDestroyed && body.Enabled) return body;
        }
        return null;
    }
}
