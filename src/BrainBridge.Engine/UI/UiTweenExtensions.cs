using System.Numerics;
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
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Runner(graphic).To(() => graphic.Color, c => graphic.Color = c, to, duration).SetTarget(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Runner(graphic).To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, duration)
            .SetTarget(graphic);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Runner(image).To(() => image.FillAmount, f => image.FillAmount = f, to, duration).SetTarget(image);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Runner(group).To(() => group.Alpha, a => group.Alpha = a, to, duration).SetTarget(group);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, duration).SetTarget(rect);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(() => rect.SizeDelta, s => rect.SizeDelta = s, to, duration).SetTarget(rect);

    /// <summary>
    /// Moves the pivot to a point on the canvas, for sending an element to a marker that sits elsewhere in the
    /// hierarchy (a reward flying to its counter).
    /// </summary>
    public static Tween TweenCanvasPosition(this RectTransform rect, Vector2 to, float duration) =>
        Runner(rect).To(() => rect.CanvasPosition, p => rect.CanvasPosition = p, to, duration).SetTarget(rect);

    private static TweenRunner Runner(Core.Behaviour element)
    {
        ArgumentNullException.ThrowIfNull(element);
        return element.Engine.Tweens;
    }
}
