using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Fades and locks a whole subtree at once: <see cref="Alpha"/> multiplies the colour of every graphic below,
/// <see cref="Interactable"/> false switches off every control below (they still take taps), and
/// <see cref="BlocksRaycasts"/> false lets taps pass through the subtree to whatever lies under it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when an enabled group on the object or above it has switched interaction off.</summary>
    internal static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Interactable: false } g && g.IsActiveAndEnabled) return false;
        }
        return true;
    }
}
