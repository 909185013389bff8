using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// A vertically scrolling list: the component sits on the viewport (which it clips with a <see cref="RectMask"/>)
/// and moves its <see cref="Content"/> child up and down by drag and by mouse wheel. A drag that starts on a button
/// in the list scrolls and does not click it. The position is applied in LateUpdate, after the content's own layout.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? content;
    private float scrollPosition;

    /// <summary>
    /// The moving child. Assigning it pins it to the viewport's top edge at full width, keeping its height.
    /// </summary>
    public RectTransform? Content
    {
        get => content;
        set
        {
            content = value;
            if (value is null) return;
            var height = value.Size.Y;
            value.AnchorMin = Vector2.Zero;
            value.AnchorMax = new Vector2(1f, 0f);
            value.Pivot = new Vector2(0.5f, 0f);
            value.SizeDelta = new Vector2(0f, height);
            Apply();
        }
    }

    /// <summary>Reference pixels moved per step of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// How far the content is scrolled, in pixels from its top; kept between 0 and <see cref="MaxScroll"/>.
    /// </summary>
    public float ScrollPosition
    {
        get => scrollPosition;
        set
        {
            scrollPosition = value;
            Apply();
        }
    }

    /// <summary>0 shows the top of the content, 1 its bottom.</summary>
    public float NormalizedScroll
    {
        get => MaxScroll <= 0f ? 0f : scrollPosition / MaxScroll;
        set => ScrollPosition = Math.Clamp(value, 0f, 1f) * MaxScroll;
    }

    /// <summary>How much taller the content is than the viewport.</summary>
    public float MaxScroll
    {
        get
        {
            if (content is null || content.IsDestroyed) return 0f;
            var viewport = RectTransform.Of(SceneObject).Size;
            return MathF.Max(0f, content.SizeIn(viewport).Y - viewport.Y);
        }
    }

    /// <summary>
    /// Scrolls so that an item of the content sits in the middle of the viewport, as far as the ends allow.
    /// </summary>
    public void ScrollToShow(RectTransform item)
    {
        if (content is null) return;
        var scale = MathF.Max(1e-6f, MathF.Abs(content.ComputeFrame().Scale.Y));
        var itemRect = item.GetCanvasRect();
        var contentTop = content.GetCanvasRect().Y;
        var itemTop = (itemRect.Y - contentTop) / scale;
        var viewportHeight = RectTransform.Of(SceneObject).Size.Y;
        ScrollPosition = itemTop - (viewportHeight - itemRect.Height / scale) * 0.5f;
    }

    public void OnBeginDrag(PointerEventData eventData) => IsDragging = true;

    public void OnDrag(PointerEventData eventData)
    {
        var scale = RectTransform.Of(SceneObject).ComputeFrame().Scale.Y;
        if (MathF.Abs(scale) < 1e-6f) return;
        ScrollPosition -= eventData.Delta.Y / scale;
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData) => ScrollPosition -= eventData.ScrollDelta * ScrollSensitivity;

    protected override void Awake()
    {
        if (GetComponent<RectMask>() is null) AddComponent<RectMask>();
    }

    protected internal override void LateUpdate()
    {
        var layout = content is null ? null : UiComponents.Get<LayoutGroup>(content.SceneObject);
        if (layout is { IsActiveAndEnabled: true }) layout.LayoutNow();
        Apply();
    }

    protected override void OnDisable() => IsDragging = false;

    private void Apply()
    {
        scrollPosition = Math.Clamp(float.IsNaN(scrollPosition) ? 0f : scrollPosition, 0f, MaxScroll);
        if (content is null || content.IsDestroyed) return;
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -scrollPosition);
    }
}
