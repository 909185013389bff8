/*
 * Binds the generic label to an integer model: Init starts following it, and the overrides attach
 * to OnValueChanged and turn CurrentValue into culture-independent digits.
 */
using System.Globalization;
using BrainBridge.Core;

namespace BrainBridge.Presentation;

/// <summary>A label that always shows a counter's current value (energy, coins).</summary>
public class ValueTextIndicatorIntUIBase : ValueTextIndicatorBase<ValueModelBaseInt>
{
    public virtual void Init(ValueModelBaseInt _valueModel) => Follow(_valueModel);

    protected override void Subscribe(ValueModelBaseInt model, Action changed) => model.OnValueChanged += changed;

    /// <summary>
    /// Removal works because the base passes an equal delegate here and to Subscribe.
    /// </summary>
    protected override void Unsubscribe(ValueModelBaseInt model, Action changed) => model.OnValueChanged -= changed;

    protected override string Format(ValueModelBaseInt model) =>
        model.CurrentValue.ToString(CultureInfo.InvariantCulture);
}
