using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>One graphic met by the walk, with everything its ancestors contribute.</summary>
internal readonly struct UiVisit
{
    public UiVisit(Graphic graphic, Canvas canvas, UiRect rect, Vector2 scale, float alpha, bool blocks,
        bool hasClip, UiRect clip)
    {
        Graphic = graphic;
        Canvas = canvas;
        Rect = rect;
        Scale = scale;
        Alpha = alpha;
        Blocks = blocks;
        HasClip = hasClip;
        Clip = clip;
    }

    public Graphic Graphic { get; }

    public Canvas Canvas { get; }

    /// <summary>The graphic's rectangle in its canvas's reference pixels.</summary>
    public UiRect Rect { get; }

    /// <summary>Scale accumulated from the transforms, for font sizes and corner radii.</summary>
    public Vector2 Scale { get; }

    /// <summary>Product of the canvas group alphas above.</summary>
    public float Alpha { get; }

    /// <summary>False when a canvas group above lets taps pass through.</summary>
    public bool Blocks { get; }

    public bool HasClip { get; }

    public UiRect Clip { get; }
}
