using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>A blob shadow the host puts on the ground under a renderer that casts one.</summary>
public readonly struct ShadowDrawItem
{
    /// <summary>Where the caster stands in the world; the host drops the shadow to the ground below it.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The caster's world scale, which sets the shadow's size.</summary>
    public Vector3 Scale { get; init; }
}
