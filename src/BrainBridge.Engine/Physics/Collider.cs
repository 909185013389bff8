using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

public abstract class Collider : Behaviour
{
}
