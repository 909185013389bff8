/*
 * Builds the scene objects the ad screen and the banner are made of, and holds the palette they
 * share. Canvas makes the roots; Group, Panel and Label hang a new object under a parent, and
 * Button is put together from Panel and Label. Group fills its parent, while the rect of a panel,
 * label or button is left for the caller to size and place.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Sdk.Ads;

/// <summary>The ad network's own interface pieces and colours: it draws its ads itself, over the game.</summary>
internal static class AdUi
{
    public static readonly Color Backdrop = Color.FromHex("#0E1726");
    public static readonly Color Card = Color.FromHex("#FFFFFF");
    public static readonly Color Ink = Color.FromHex("#1B2A49");
    public static readonly Color InkLight = Color.FromHex("#FFFFFF");
    public static readonly Color Muted = Color.FromHex("#6B7890");
    public static readonly Color Track = Color.FromHex("#E3E8F0");
    /// <summary>
    /// Translucent, so what lies below tints it; where the ad screen's ring overlaps its halo, the
    /// white adds up to about 33% (1 - 0.82 × 0.82).
    /// </summary>
    public static readonly Color Tag = Color.FromHex("#FFFFFF").WithAlpha(0.18f);
    public static readonly Color Reward = Color.FromHex("#2ECC71");
    public static readonly Color Close = Color.FromHex("#FFFFFF").WithAlpha(0.22f);

    public static RectTransform Group(Transform parent, string name)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        rect.Stretch();
        return rect;
    }

    public static Image Panel(Transform parent, string name, Color color, float radius)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>The ads' smallest text: 11 screen pixels in the game's smallest window.</summary>
    public const float MinTextSize = 34f;

    public static Text Label(Transform parent, string name, string text, float size, Color color, bool bold = false)
    {
        var rect = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        var label = rect.SceneObject.AddComponent<Text>();
        label.Value = text;
        // Smaller requests are raised to the minimum: the banner's tag asks for 30 and gets 34.
        label.FontSize = MathF.Max(size, MinTextSize);
        label.Color = color;
        label.Bold = bold;
        // Text lets taps through, otherwise a caption stretched over its button would catch them.
        label.RaycastTarget = false;
        return label;
    }

    public static (Button Button, Text Caption) Button(Transform parent, string name, string caption, Color color,
        float radius, float fontSize, Color ink)
    {
        var background = Panel(parent, name, color, radius);
        var button = background.SceneObject.AddComponent<Button>();
        // The ad network recolours the action button through TargetGraphic, so it must be set.
        button.TargetGraphic = background;
        var label = Label(background.Transform, "Caption", caption, fontSize, ink, bold: true);
        label.RectTransform.Stretch();
        return (button, label);
    }

    public static Canvas Canvas(GameEngine engine, string name, int sortingOrder, Transform parent)
    {
        var obj = new SceneObject(engine, name, parent);
        RectTransform.Of(obj);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static Vector2 Top(float y) => new(0f, y);
}
