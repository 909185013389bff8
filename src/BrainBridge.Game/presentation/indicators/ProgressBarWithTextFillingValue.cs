/*
 * Divides once and hands the same share to the percentage label and the image fill, so the two
 * agree.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>A bar with its percentage written on it.</summary>
public class ProgressBarWithTextFillingValue : Behaviour
{
    public PercentFillingValueView? percentFillingValue;
    public FillingImageView? fillingImageView;

    public void FillValue(float minValue, float maxValue)
    {
        // 3 of 12 gives 0.25, shown as "25%".
        var share = minValue / maxValue;
        percentFillingValue?.SetNormalizedValue(share);
        fillingImageView?.SetNormalizedValue(share);
    }
}
