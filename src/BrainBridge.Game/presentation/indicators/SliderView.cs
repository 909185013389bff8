using BrainBridge.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Shows the value on a slider, as that share of the slider's span.</summary>
public class SliderView : BaseFloatValueView
{
    public Slider? _slider;

    public override void SetNormalizedValue(float value)
    {
        // From the low end: a slider whose span does not start at zero still shows 0 at its left.
        if (_slider is not null) _slider.Value = _slider.Min + (_slider.Max - _slider.Min) * value;
    }
}
