using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A flat picture in the world (flags, fins, icons over runners), centred on its object. The host resolves
/// <see cref="Sprite"/> by name, tints it with the effective colour and scales it by the transform.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Name of the picture; none draws nothing.</summary>
    public string? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in world units before the transform's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Turned towards the camera every frame instead of lying in the object's XY plane.</summary>
    public bool Billboard { get; set; }

    public override Color BaseColor => Color;

    private protected override void Register(SceneRenderers renderers) => SceneRenderers.Add(renderers.Sprites, this);

    private protected override void Unregister(SceneRenderers renderers) => renderers.Sprites.Remove(this);
}
