namespace BrainBridge.Engine.Injection;

/// <summary>
/// A bound service that wants a call every frame without being a component. The scene's root forwards its own
/// Update to every bound object that implements this, once the object exists.
/// </summary>
public interface ITickable
{
    void Tick();
}
