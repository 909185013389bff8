using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>One lane of cells over the water; reports when it has finished building for a level.</summary>
public class GameFieldLineController : Behaviour
{
    public event Action? LineBuildEndAction;

    protected void RaiseLineBuildEnd() => LineBuildEndAction?.Invoke();
}
