using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Flip-book over a texture sheet of <see cref="TilesX"/> × <see cref="TilesY"/> frames (water sparkle, flags),
/// read left to right, top row first. Every frame's Update moves the texture window of its object's mesh
/// material (its own copy) to the frame that game time has reached.
/// </summary>
public sealed class SpriteSheetAnimator : Behaviour
{
    private MeshRenderer? meshRenderer;
    private float elapsed;

    public int TilesX { get; set; } = 4;

    public int TilesY { get; set; } = 4;

    public float FramesPerSecond { get; set; } = 30f;

    /// <summary>The frame shown now, 0-based.</summary>
    public int FrameIndex { get; private set; }

    /// <summary>Offset and scale of one frame's window in 0..1 texture space (v grows upwards).</summary>
    public static (Vector2 Offset, Vector2 Scale) FrameRect(int index, int tilesX, int tilesY)
    {
        if (tilesX <= 0 || tilesY <= 0)
            throw new ArgumentOutOfRangeException(nameof(tilesX), "A sheet needs at least one column and one row.");
        var scale = new Vector2(1f / tilesX, 1f / tilesY);
        var frame = ((index % (tilesX * tilesY)) + tilesX * tilesY) % (tilesX * tilesY);
        var column = frame % tilesX;
        var row = frame / tilesX;
        return (new Vector2(column * scale.X, 1f - scale.Y - row * scale.Y), scale);
    }

    protected override void Awake() => meshRenderer = GetComponent<MeshRenderer>();

    protected internal override void Update()
    {
        elapsed += Engine.Time.DeltaTime;
        var frames = Math.Max(1, TilesX * TilesY);
        FrameIndex = (int)(elapsed * FramesPerSecond) % frames;
        if (meshRenderer is null) return;
        var (offset, scale) = FrameRect(FrameIndex, TilesX, TilesY);
        var material = meshRenderer.Material;
        material.TextureOffset = offset;
        material.TextureScale = scale;
    }
}
