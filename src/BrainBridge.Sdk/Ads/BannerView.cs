/*
 * Builds the banner strip once and refills it for each showing. Build creates the pieces and
 * leaves them hidden, without placing the strip itself; Present docks it to a screen edge, fills
 * in the creative and turns the root on, and Hide turns it off. The ad network listens to Button
 * and reads the root's active flag to know whether a banner is up.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Sdk.Ads;

/// <summary>The banner strip across the bottom (or top) edge of the screen; a tap on it is a click on the ad.</summary>
public sealed class BannerView
{
    /// <summary>Height of the standard banner in reference pixels.</summary>
    public const float Height = 150f;

    public SceneObject Root { get; private init; } = null!;

    public RectTransform Strip { get; private init; } = null!;

    public Image Badge { get; private init; } = null!;

    public Text Glyph { get; private init; } = null!;

    public Text Title { get; private init; } = null!;

    public Text Line { get; private init; } = null!;

    public Button Button { get; private init; } = null!;

    public static BannerView Build(Transform canvas)
    {
        var root = AdUi.Group(canvas, "Banner");
        var strip = AdUi.Panel(root.Transform, "Strip", AdUi.Card, 0f);
        var button = strip.SceneObject.AddComponent<Button>();
        button.TargetGraphic = strip;
        var edge = AdUi.Panel(strip.Transform, "Edge", AdUi.Track, 0f);
        // Anchors spanning the full width with a zero width delta keep this line as wide as the
        // strip, 4 pixels tall along its top.
        edge.RectTransform.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        edge.RectTransform.Pivot = Vector2.Zero;
        edge.RectTransform.SizeDelta = new Vector2(0f, 4f);
        edge.RectTransform.AnchoredPosition = Vector2.Zero;
        edge.RaycastTarget = false;

        var badge = AdUi.Panel(strip.Transform, "Badge", AdUi.Ink, 28f);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(110f, 110f));
        // The pieces on the strip ignore taps so that the strip's button receives them wherever
        // the banner is touched.
        badge.RaycastTarget = false;
        var glyph = AdUi.Label(badge.Transform, "Glyph", "?", 70f, AdUi.InkLight, bold: true);
        glyph.RectTransform.Stretch();

        var title = AdUi.Label(strip.Transform, "Title", "", 44f, AdUi.Ink, bold: true);
        title.Alignment = TextAlignment.BottomLeft;
        title.RectTransform.Stretch(166f, 18f, 210f, 75f);
        title.AutoShrinkMinSize = 34f;
        var line = AdUi.Label(strip.Transform, "Line", "", 34f, AdUi.Muted);
        line.Alignment = TextAlignment.TopLeft;
        line.RectTransform.Stretch(166f, 80f, 210f, 14f);
        line.AutoShrinkMinSize = 34f;

        var tag = AdUi.Panel(strip.Transform, "Tag", AdUi.Track, 22f);
        tag.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-28f, 0f), new Vector2(170f, 56f));
        tag.RaycastTarget = false;
        var tagText = AdUi.Label(tag.Transform, "Text", Strings.Get("ads.tag"), 30f, AdUi.Muted, bold: true);
        tagText.RectTransform.Stretch();

        // Must start inactive: the network skips presenting while the root is active.
        root.SceneObject.SetActive(false);
        return new BannerView
        {
            Root = root.SceneObject, Strip = strip.RectTransform, Badge = badge, Glyph = glyph, Title = title,
            Line = line, Button = button,
        };
    }

    /// <summary>Shows the creative on the strip at the top (position 1) or the bottom (any other).</summary>
    public void Present(AdCreative creative, int position)
    {
        var top = position == 1;
        // Y runs downwards, so 0 is the top edge and 1 the bottom.
        var anchor = new Vector2(0f, top ? 0f : 1f);
        Strip.SetAnchors(anchor, anchor with { X = 1f });
        // The pivot matches the anchored edge, which keeps the whole strip on screen: at the
        // bottom it covers the last 150 pixels.
        Strip.Pivot = new Vector2(0.5f, top ? 0f : 1f);
        Strip.SizeDelta = new Vector2(0f, Height);
        Strip.AnchoredPosition = Vector2.Zero;
        Badge.Color = creative.Color;
        Glyph.Value = creative.Glyph;
        Title.Value = Strings.Get(creative.TitleKey);
        Line.Value = Strings.Get(creative.LineKey);
        Root.SetActive(true);
    }

    public void Hide() => Root.SetActive(false);
}
