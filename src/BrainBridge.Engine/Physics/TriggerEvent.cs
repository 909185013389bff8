/*
 * Carries one enter or exit from the pair tracker's Resolve to the delivery loop in
 * TriggerSpace.Step.
 */
namespace BrainBridge.Engine.Physics;

internal readonly record struct TriggerEvent<T>(TriggerPair<T> Pair, bool IsEnter)
    where T : class, ITriggerVolume;
