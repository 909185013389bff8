using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Scenes;

/// <summary>Small builders for the screens, which are made in code rather than in an editor.</summary>
public static class Ui
{
    public static Canvas Canvas(GameEngine engine, string name, int sortingOrder, Transform? parent = null)
    {
        var obj = new SceneObject(engine, name, parent);
        RectTransform.Of(obj);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty rectangle that fills its parent: a screen's root or a group to show and hide.</summary>
    public static RectTransform Group(Transform parent, string name)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        rect.Stretch();
        return rect;
    }

    public static Image Panel(Transform parent, string name, Color color, float radius = Theme.PanelRadius)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float size, Color color,
        TextAlignment alignment = TextAlignment.Center)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        var label = rect.SceneObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = MathF.Max(size, Theme.MinTextSize);
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    public static RectTransform Rect(Behaviour component) => RectTransform.Of(component.SceneObject);

    /// <summary>A big one-line word in bold with a thick outline: "ПОБЕДА!", "Плюх!", the countdown.</summary>
    public static Text Banner(Transform parent, string name, string text, float size, Color color, Color outline,
        float outlineWidth = 12f)
    {
        var label = Label(parent, name, text, size, color);
        label.Bold = true;
        label.OutlineColor = outline;
        label.OutlineWidth = outlineWidth;
        label.Wrap = false;
        return label;
    }

    /// <summary>A shade over the whole screen that keeps taps from the screens under it.</summary>
    public static Image Dim(Transform parent, Color shade)
    {
        var dim = Panel(parent, "Dim", shade, 0f);
        dim.RectTransform.Stretch();
        return dim;
    }

    /// <summary>The fill of a bar: an image over its whole parent that fills from the left.</summary>
    public static Image LeftFill(Transform bar, Color color, float radius)
    {
        var fill = Panel(bar, "Fill", color, radius);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RectTransform.Stretch();
        return fill;
    }

    /// <summary>A rounded button with a centred caption.</summary>
    public static Button Button(Transform parent, string name, string caption, Color color, Vector2 size,
        float fontSize = Theme.ButtonSize)
    {
        var background = Panel(parent, name, color, Theme.ButtonRadius);
        background.RectTransform.SetSize(size);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var label = Label(background.Transform, "Caption", caption, fontSize, Theme.InkLight);
        label.Bold = true;
        label.RectTransform.Stretch(16f, 8f, 16f, 8f);
        return button;
    }
}
