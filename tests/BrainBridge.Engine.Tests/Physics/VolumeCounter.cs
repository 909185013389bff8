using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Engine.Tests.Physics;

/// <summary>Counts the volumes a runner stands in and each drop to none, like the game's fall detector.</summary>
internal sealed class VolumeCounter : Behaviour
{
    public int Count { get; private set; }

    public int Falls { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Count++;

    protected internal override void OnTriggerExit(Collider other)
    {
        Count--;
        if (Count == 0) Falls++;
    }
}
