using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Where one element's own coordinates land on the canvas: its pivot's canvas position, the scale accumulated
/// from the transforms above and itself, and its unscaled rectangle around the pivot.
/// </summary>
internal readonly struct UiFrame
{
    public UiFrame(Vector2 origin, Vector2 scale, UiRect local)
    {
        Origin = origin;
        Scale = scale;
        Local = local;
    }

    public Vector2 Origin { get; }

    public Vector2 Scale { get; }

    public UiRect Local { get; }

    public UiRect CanvasRect
    {
        get
        {
            var a = ToCanvas(Local.Min);
            var b = ToCanvas(Local.Max);
            return UiRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public static UiFrame Root(Vector2 size) => new(Vector2.Zero, Vector2.One, new UiRect(0f, 0f, size.X, size.Y));

    public Vector2 ToCanvas(Vector2 local) => Origin + Scale * local;

    /// <summary>
    /// The frame of a child. Without a rect transform the child fills its parent. The transform's local x and y
    /// add to the placement (a punch or shake of the position shows) and its local scale scales about the pivot.
    /// </summary>
    public UiFrame Child(RectTransform? rect, Transform transform)
    {
        var parent = Local;
        var offset = new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        var scale = new Vector2(transform.LocalScale.X, transform.LocalScale.Y);
        UiRect local;
        Vector2 pivotAt;
        if (rect is null)
        {
            local = parent;
            pivotAt = offset;
        }
        else
        {
            var anchorMin = parent.Min + rect.AnchorMin * parent.Size;
            var anchorMax = parent.Min + rect.AnchorMax * parent.Size;
            var size = anchorMax - anchorMin + rect.SizeDelta;
            pivotAt = anchorMin + (anchorMax - anchorMin) * rect.Pivot + rect.AnchoredPosition + offset;
            var min = -rect.Pivot * size;
            local = new UiRect(min.X, min.Y, size.X, size.Y);
        }
        return new UiFrame(ToCanvas(pivotAt), Scale * scale, local);
    }
}
