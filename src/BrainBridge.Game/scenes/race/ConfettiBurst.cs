using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>Throws a handful of confetti each time its object is shown.</summary>
public sealed class ConfettiBurst : Behaviour
{
    public ParticleBurst burst = null!;
    public int amount = 120;

    protected override void OnEnable() => burst.Emit(amount);
}
