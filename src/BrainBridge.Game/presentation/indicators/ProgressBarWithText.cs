/*
 * Writes two amounts as text and passes their quotient on as the image fill; either target may be
 * absent.
 */
using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>A bar with "done / total" written on it.</summary>
public class ProgressBarWithText : Behaviour
{
    public Text? percentFillingValue;
    public FillingImageView? fillingImageView;

    /// <summary>
    /// minValue is the amount done, not a lower bound: 3 and 12 write "3 / 12" and fill 0.25.
    /// </summary>
    public void FillValue(float minValue, float maxValue)
    {
        if (percentFillingValue is not null)
            percentFillingValue.Value = minValue.ToString(CultureInfo.InvariantCulture) + " / " +
                                        maxValue.ToString(CultureInfo.InvariantCulture);
        fillingImageView?.SetNormalizedValue(minValue / maxValue);
    }
}
