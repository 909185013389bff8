using BrainBridge.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Shows the value as the fill of an image.</summary>
public class FillingImageView : BaseFloatValueView
{
    public Image? _image;

    public override void SetNormalizedValue(float value)
    {
        if (_image is not null) _image.FillAmount = value;
    }
}
