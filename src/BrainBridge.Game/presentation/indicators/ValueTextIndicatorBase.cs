/*
 * Keeps a label in step with one model at a time. Follow moves the subscription to the given
 * model, later changes arrive through ValueChanged, and OnDestroy unsubscribes. Subclasses supply
 * the event wiring and the text.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>A label that always shows a counter model's current value, for as long as the label lives.</summary>
public abstract class ValueTextIndicatorBase<TModel> : Behaviour where TModel : class
{
    public TModel? valueModel;
    public Text? valueTxt;

    protected abstract void Subscribe(TModel model, Action changed);

    protected abstract void Unsubscribe(TModel model, Action changed);

    protected abstract string Format(TModel model);

    protected void Follow(TModel model)
    {
        // Leaving the old model first keeps a single subscription even when the same model is
        // followed twice.
        if (valueModel is not null) Unsubscribe(valueModel, ValueChanged);
        valueModel = model;
        Subscribe(model, ValueChanged);
        // Subscribing alone would leave the old text until the next change.
        ValueChanged();
    }

    protected override void OnDestroy()
    {
        if (valueModel is not null) Unsubscribe(valueModel, ValueChanged);
    }

    private void ValueChanged()
    {
        if (valueTxt is not null && valueModel is not null) valueTxt.Value = Format(valueModel);
    }
}
