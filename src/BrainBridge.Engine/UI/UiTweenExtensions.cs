using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Tweens of interface values, run by the element's own engine with the element as target, so killing the
/// element's tweens stops them and destroying its object ends them. An alpha tween touches only the alpha, so it
/// can run beside a colour tween of the same graphic (a flash that fades out while its colour returns).
/// </summary>
public static class UiTweenExtensions
{
    private static readonly TweenChannel<Graphic, Color> GraphicColor =
        new(static g => g.Color, static (g, c) => g.Color = c);

    private static readonly TweenChannel<Graphic, float> GraphicAlpha =
        new(static g => g.Color.A, static (g, a) => g.Color = g.Color.WithAlpha(a));

    private static readonly TweenChannel<Image, float> Fill =
        new(static i => i.FillAmount, static (i, f) => i.FillAmount = f);

    private static readonly TweenChannel<CanvasGroup, float> GroupAlpha =
        new(static g => g.Alpha, static (g, a) => g.Alpha = a);

    private static readonly TweenChannel<RectTransform, Vector2> AnchoredPosition =
        new(static r => r.AnchoredPosition, static (r, p) => r.AnchoredPosition = p);

    private static readonly TweenChannel<RectTransform, Vector2> SizeDelta =
        new(static r => r.SizeDelta, static (r, s) => r.SizeDelta = s);

    private static readonly TweenChannel<RectTransform, Vector2> CanvasPosition =
        new(static r => r.CanvasPosition, static (r, p) => r.CanvasPosition = p);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Runner(graphic).To(graphic, GraphicColor, to, duration, Color.LerpUnclamped);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Runner(graphic).To(graphic, GraphicAlpha, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Runner(image).To(image, Fill, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Runner(group).To(group, GroupAlpha, to, duration, MathUtil.LerpUnclamped);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(rect, AnchoredPosition, to, duration, Vector2.Lerp);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(rect, SizeDelta, to, duration, Vector2.Lerp);

    /// <summary>
    /// Moves the pivot to a point on the canvas, for sending an element to a marker that sits elsewhere in the
    /// hierarchy (a reward flying to its counter).
    /// </summary>
    public static Tween TweenCanvasPosition(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(rect, CanvasPosition, to, duration, Vector2.Lerp);

    private static TweenRunner Runner(Behaviour element)
    {
        ArgumentNullException.ThrowIfNull(element);
        return element.Engine.Tweens;
    }
}
