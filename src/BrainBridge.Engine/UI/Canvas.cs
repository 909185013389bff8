using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Root of a screen-space interface. Everything below it is laid out in reference pixels (1080×1920 by default,
/// y down from the top-left) and scaled to the window as a whole.
/// <para>
/// Scaling is "expand": the scale is the smaller of width/reference-width and height/reference-height, so the whole
/// reference area is always visible; on a window of another shape the canvas grows past the reference in one
/// direction and stretched elements take up that extra room instead of leaving bars.
/// </para>
/// A canvas below another canvas is drawn as part of the outer one and its own sorting order is not used.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private Vector2? screenSize;

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Canvases with a higher order draw later, on top, and are asked first for taps.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The window size in pixels. Unless set on this canvas it follows <see cref="PointerEventSystem.ScreenSize"/>,
    /// which the host sets once per frame for every canvas.
    /// </summary>
    public Vector2 ScreenSize
    {
        get => screenSize ?? Engine.Pointer.ScreenSize;
        set => screenSize = value;
    }

    /// <summary>Window pixels per reference pixel.</summary>
    public float ScaleFactor => PointerEventSystem.ComputeScale(ScreenSize, ReferenceResolution);

    /// <summary>The canvas area in reference pixels: at least the reference resolution in both directions.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    public UiRect Rect => new(0f, 0f, Size.X, Size.Y);

    /// <summary>Registered for drawing and taps while enabled on an active object.</summary>
    protected override void OnEnable() => Engine.Canvases.Register(this);

    protected override void OnDisable() => Engine.Canvases.Unregister(this);
}
