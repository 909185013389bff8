using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>One primitive the host draws: its shape, where it stands in the world, its colour and surface.</summary>
public readonly struct MeshDrawItem
{
    public PrimitiveShape Shape { get; init; }

    /// <summary>Local-to-world placement of the unit shape, row vectors.</summary>
    public Matrix4x4 World { get; init; }

    /// <summary>The renderer's effective colour, override included.</summary>
    public Color Color { get; init; }

    /// <summary>The surface, for a textured plane; none draws the plain colour.</summary>
    public Material? Material { get; init; }

    /// <summary>The renderer this item comes from, for tests and debugging views.</summary>
    public MeshRenderer Source { get; init; }
}
