using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>Colliders of the loaded scenes; evaluates trigger overlaps at every physics step.</summary>
public sealed class PhysicsWorld
{
    private readonly GameEngine engine;

    internal PhysicsWorld(GameEngine engine) => this.engine = engine;

    internal void Step()
    {
        _ = engine;
    }
}
