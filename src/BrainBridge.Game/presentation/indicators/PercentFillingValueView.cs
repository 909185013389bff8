/*
 * Scales a fraction by 100 and writes it, rounded to a whole number, to an optional label.
 */
using System.Globalization;
using BrainBridge.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Shows the value as a whole percentage, "25%".</summary>
public class PercentFillingValueView : BaseFloatValueView
{
    public Text? textField;

    /// <summary>
    /// Nothing is clamped: 0.256 gives "26%" and 1.2 gives "120%".
    /// </summary>
    public static string Format(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}%", value * 100f);

    public override void SetNormalizedValue(float value)
    {
        if (textField is not null) textField.Value = Format(value);
    }
}
