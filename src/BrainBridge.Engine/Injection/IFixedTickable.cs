namespace BrainBridge.Engine.Injection;

/// <summary>Like <see cref="ITickable"/>, but called from the root's FixedUpdate, once per physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
