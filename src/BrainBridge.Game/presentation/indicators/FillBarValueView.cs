using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge;

/// <summary>Shows the value as the fill of an image, optionally shading from a full colour to an empty one.</summary>
public sealed class FillBarValueView : BaseFloatValueView
{
    public Image fillImage = null!;
    public Color? fullColor;
    public Color? emptyColor;

    public float Value { get; private set; }

    public override void SetNormalizedValue(float value)
    {
        Value = Math.Clamp(value, 0f, 1f);
        fillImage.FillAmount = Value;
        if (fullColor is { } full && emptyColor is { } empty) fillImage.Color = Color.Lerp(empty, full, Value);
    }
}
