using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Surface settings that many renderers share: changing a shared material recolours every cell that uses it,
/// which is why a single renderer that wants its own tint uses its colour override or its own copy instead.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>Name of the texture the host resolves; none for a flat colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Where the visible part of the texture starts, in 0..1 texture space (texture sheets move it).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How much of the texture is shown, in 0..1 texture space.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>
    /// How many times the texture repeats across the surface (the sea's ripples tile); each repeat shows the
    /// window that <see cref="TextureOffset"/> and <see cref="TextureScale"/> choose.
    /// </summary>
    public Vector2 TextureRepeat { get; set; } = Vector2.One;

    /// <summary>An independent copy, for a renderer that must change its surface without touching the others.</summary>
    public Material Clone(string? name = null) => new(name ?? Name, Color)
    {
        Texture = Texture,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        TextureRepeat = TextureRepeat,
    };

    public override string ToString() => $"Material '{Name}' {Color.ToHex()}";
}
