/*
 * Receives one visited graphic at a time and appends a resolved draw item to Target, so items keep
 * the order of the visits. Target must be set before the walk, as visits without it do nothing.
 * Cheap rejections come first, then the colour and scale that the image and text cases share.
 */
namespace BrainBridge.Engine.UI;

/// <summary>Turns the walk into draw items, leaving out what cannot show: transparent, empty or clipped away.</summary>
internal sealed class UiDrawCollector : IUiVisitor
{
    public List<UiDrawItem>? Target { get; set; }

    public void Visit(in UiVisit visit)
    {
        if (Target is null) return;
        var graphic = visit.Graphic;
        var rect = visit.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        if (visit.HasClip && visit.Clip.Intersect(rect) is { Width: <= 0f } or { Height: <= 0f }) return;
        var tinted = graphic.Color * graphic.Tint;
        // The alphas multiply: a graphic at 0.5 visited with alpha 0.5 is drawn at 0.25.
        var color = tinted.WithAlpha(tinted.A * visit.Alpha);
        if (color.A <= 0f) return;
        // Corner radius and outline are single numbers, so they take the smaller axis without its
        // sign: a scale of (2, -0.5) gives 0.5.
        var scale = MathF.Min(MathF.Abs(visit.Scale.X), MathF.Abs(visit.Scale.Y));
        switch (graphic)
        {
            // Types other than Filled get a fill amount of 1, whatever the image holds.
            case Image image:
                Target.Add(new UiDrawItem
                {
                    Kind = UiDrawKind.Image,
                    Rect = rect,
                    Color = color,
                    ScaleFactor = visit.Canvas.ScaleFactor,
                    HasClip = visit.HasClip,
                    ClipRect = visit.Clip,
                    CornerRadius = image.CornerRadius * scale,
                    Sprite = image.Sprite,
                    ImageType = image.Type,
                    FillMethod = image.FillMethod,
                    FillOrigin = image.FillOrigin,
                    FillClockwise = image.FillClockwise,
                    FillAmount = image.Type == ImageType.Filled ? image.FillAmount : 1f,
                    PreserveAspect = image.PreserveAspect,
                    Source = image,
                });
                break;
            // Empty text matches no case and adds nothing. Font sizes follow the vertical scale
            // alone, and the outline's alpha is multiplied by the resolved alpha so both fade
            // together.
            case Text text when text.Value.Length > 0:
                var outline = text.OutlineColor;
                Target.Add(new UiDrawItem
                {
                    Kind = UiDrawKind.Text,
                    Rect = rect,
                    Color = color,
                    ScaleFactor = visit.Canvas.ScaleFactor,
                    HasClip = visit.HasClip,
                    ClipRect = visit.Clip,
                    Text = text.Value,
                    FontSize = text.FontSize * MathF.Abs(visit.Scale.Y),
                    Alignment = text.Alignment,
                    Wrap = text.Wrap,
                    Bold = text.Bold,
                    OutlineColor = outline.WithAlpha(outline.A * color.A),
                    OutlineWidth = text.OutlineWidth * scale,
                    AutoShrinkMinSize = text.AutoShrinkMinSize * MathF.Abs(visit.Scale.Y),
                    Source = text,
                });
                break;
        }
    }
}
