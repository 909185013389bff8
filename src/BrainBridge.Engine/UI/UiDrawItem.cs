using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.UI;

/// <summary>
/// One thing the host draws for the interface, fully resolved: rectangles and sizes are in canvas reference
/// pixels after every transform scale (multiply by <see cref="ScaleFactor"/> for window pixels), colours carry
/// the canvas group alphas and control tints.
/// </summary>
public readonly struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    public UiRect Rect { get; init; }

    public Color Color { get; init; }

    /// <summary>Window pixels per reference pixel on this item's canvas.</summary>
    public float ScaleFactor { get; init; }

    /// <summary>When set, nothing outside <see cref="ClipRect"/> may be drawn.</summary>
    public bool HasClip { get; init; }

    public UiRect ClipRect { get; init; }

    public float CornerRadius { get; init; }

    public string? Sprite { get; init; }

    public ImageType ImageType { get; init; }

    public FillMethod FillMethod { get; init; }

    public FillOrigin FillOrigin { get; init; }

    public bool FillClockwise { get; init; }

    public float FillAmount { get; init; }

    public bool PreserveAspect { get; init; }

    public string? Text { get; init; }

    public float FontSize { get; init; }

    public TextAlignment Alignment { get; init; }

    public bool Wrap { get; init; }

    public bool Bold { get; init; }

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public float AutoShrinkMinSize { get; init; }

    /// <summary>The graphic this item comes from, for tests and debugging views.</summary>
    public Graphic Source { get; init; }
}
