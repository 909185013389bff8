namespace BrainBridge.Engine.Injection;

/// <summary>Like <see cref="ITickable"/>, but from the root's LateUpdate, after the frame's Updates.</summary>
public interface ILateTickable
{
    void LateTick();
}
