using BrainBridge.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Shows the value as the fill of an image, optionally shading from a full colour to an empty one, through a middle
/// colour at half when one is given (green, amber, red for a countdown that runs out).
/// </summary>
public sealed class FillBarValueView : BaseFloatValueView
{
    public Image fillImage = null!;
    public Color? fullColor;
    public Color? emptyColor;
    public Color? midColor;

    public float Value { get; private set; }

    public override void SetNormalizedValue(float value)
    {
        Value = Math.Clamp(value, 0f, 1f);
        fillImage.FillAmount = Value;
        if (fullColor is not { } full || emptyColor is not { } empty) return;
        fillImage.Color = midColor is { } mid
            ? Value >= 0.5f ? Color.Lerp(mid, full, (Value - 0.5f) * 2f) : Color.Lerp(empty, mid, Value * 2f)
            : Color.Lerp(empty, full, Value);
    }
}
