using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>Component lookups for the per-frame interface walk, which must not allocate.</summary>
internal static class UiComponents
{
    public static T? Get<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].IsDestroyed) return found;
        return null;
    }
}
