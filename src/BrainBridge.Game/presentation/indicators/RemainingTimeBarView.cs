using BrainBridge.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Shows an elapsed fraction as the time that is left: a full bar that empties and turns red.</summary>
public sealed class RemainingTimeBarView : BaseFloatValueView
{
    public Image fillImage = null!;
    public Color fullColor = Color.White;
    public Color emptyColor = Color.White;

    public override void SetNormalizedValue(float value)
    {
        var left = 1f - Math.Clamp(value, 0f, 1f);
        fillImage.FillAmount = left;
        fillImage.Color = Color.Lerp(emptyColor, fullColor, left);
    }
}
