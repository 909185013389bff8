/*
 * Receives what EventDispatcher posts under the codes it was registered for.
 */
using BrainBridge.Engine.Core;

namespace Framework.Managers;

public interface IEventDispatcherListenier
{
    void OnEvent(string EventCode, Behaviour Sender, object? Param = null);
}
