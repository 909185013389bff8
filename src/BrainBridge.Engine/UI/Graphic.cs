using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Something the interface draws. It fills its object's rectangle; the effective colour is
/// <see cref="Color"/> × <see cref="Tint"/> × the alpha of every <see cref="CanvasGroup"/> above it.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Set by a button or other control to show its state, so the graphic's own colour stays the game's.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the graphic takes taps; one that does shields whatever lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The object's rect transform, added on first use when the screen code did not add one.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);
}
