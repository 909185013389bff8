using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>A view that shows a value normalised to 0..1: countdown bars, loading bars, offer bars.</summary>
public abstract class BaseFloatValueView : Behaviour
{
    public abstract void SetNormalizedValue(float value);
}
