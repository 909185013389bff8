using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>How every figure shows a character look: alone in its container, upright, a little enlarged.</summary>
public static class CharacterLookSpawner
{
    /// <summary>Added to a look's own scale: the looks are built life-size, the race shows them larger.</summary>
    public const float ScaleBoost = 0.3f;

    /// <summary>
    /// Removes what the container holds. The old looks leave the container and stop drawing at once, so the
    /// container never shows two looks, even before the engine has finished destroying them.
    /// </summary>
    public static void Clear(Transform container)
    {
        ArgumentNullException.ThrowIfNull(container);
        for (var i = container.ChildCount - 1; i >= 0; i--)
        {
            var child = container.GetChild(i).SceneObject;
            child.Transform.SetParent(null, false);
            child.SetActive(false);
            child.Engine.Destroy(child);
        }
    }

    /// <summary>Creates the look at the container's origin, unturned, enlarged by <see cref="ScaleBoost"/>.</summary>
    public static SceneObject Spawn(Template? template, Transform container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (template is null)
            throw new InvalidOperationException($"'{container.Name}' was asked to show a character without a look.");
        var look = container.SceneObject.Engine.Instantiate(template, container);
        look.Transform.LocalPosition = Vector3.Zero;
        look.Transform.LocalRotation = Quaternion.Identity;
        look.Transform.LocalScale += new Vector3(ScaleBoost);
        return look;
    }
}
