using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>The look of a stretch of water: the surface material its renderer draws with.</summary>
public class WaterProperties : Behaviour
{
    public Material? block;

    protected override void Awake() => block ??= GetComponent<MeshRenderer>()?.Material;
}
