using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>
/// A horizontal value control, minimum at the left. A press on it jumps to the pointer and a drag follows it.
/// <see cref="FillImage"/> (a filled image) and <see cref="Handle"/> (a rect placed along the width) show the value
/// whether the player or the game changed it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float min;
    private float max = 1f;
    private float value;

    public event Action<float>? OnValueChanged;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            SetValue(this.value, notify: false);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            SetValue(this.value, notify: false);
        }
    }

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 at the minimum.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(max - min) < 1e-6f ? 0f : Math.Clamp((value - min) / (max - min), 0f, 1f);
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public Image? FillImage { get; set; }

    public RectTransform? Handle { get; set; }

    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) FollowPointer(eventData.Position);
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        ShowValue();
    }

    private void FollowPointer(Vector2 position)
    {
        var rect = RectTransform.Of(SceneObject).GetCanvasRect();
        if (rect.Width <= 0f) return;
        NormalizedValue = (position.X - rect.X) / rect.Width;
    }

    private void SetValue(float newValue, bool notify)
    {
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        newValue = float.IsNaN(newValue) ? lo : Math.Clamp(newValue, lo, hi);
        if (WholeNumbers) newValue = MathF.Round(newValue);
        if (newValue == value) return;
        value = newValue;
        ShowValue();
        if (notify) RunListeners(OnValueChanged, newValue, "value change");
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        if (FillImage is not null) FillImage.FillAmount = t;
        if (Handle is not null)
        {
            Handle.AnchorMin = new Vector2(t, Handle.AnchorMin.Y);
            Handle.AnchorMax = new Vector2(t, Handle.AnchorMax.Y);
        }
    }
}
