using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>One flat picture in the world, with its placement worked out.</summary>
public readonly struct SpriteDrawItem
{
    public string Sprite { get; init; }

    /// <summary>The renderer's effective colour, override included.</summary>
    public Color Color { get; init; }

    /// <summary>Width and height in world units before the transform's scale.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Turned towards the camera instead of lying in the object's XY plane.</summary>
    public bool Billboard { get; init; }

    /// <summary>Local-to-world placement, row vectors; a billboard uses its translation and <see cref="Scale"/>.</summary>
    public Matrix4x4 World { get; init; }

    /// <summary>World scale, for a billboard.</summary>
    public Vector3 Scale { get; init; }
}
