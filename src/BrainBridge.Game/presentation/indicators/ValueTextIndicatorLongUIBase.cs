using BrainBridge.Core;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>A label that shows a long counter's current value in short form ("12.5K").</summary>
public class ValueTextIndicatorLongUIBase : ValueTextIndicatorBase<ValueModelBaseLong>
{
    public virtual void Init(ValueModelBaseLong _valueModel) => Follow(_valueModel);

    protected override void Subscribe(ValueModelBaseLong model, Action changed) => model.OnValueChanged += changed;

    protected override void Unsubscribe(ValueModelBaseLong model, Action changed) => model.OnValueChanged -= changed;

    protected override string Format(ValueModelBaseLong model) => Converter.GetKNotation(model.CurrentValue);
}
