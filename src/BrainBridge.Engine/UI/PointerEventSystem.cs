using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>Delivers taps and hover to interface elements, once per frame before Update.</summary>
public sealed class PointerEventSystem
{
    private readonly GameEngine engine;

    internal PointerEventSystem(GameEngine engine) => this.engine = engine;

    internal void Process()
    {
        _ = engine;
    }
}
