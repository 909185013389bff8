using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>
/// A flip-book on a texture sheet of <see cref="uvTileX"/> × <see cref="uvTileY"/> frames, read left to right,
/// top row first, at <see cref="fps"/> frames a second of game time since start.
/// </summary>
public class UVAnimation : Behaviour
{
    public int uvTileY = 4;
    public int uvTileX = 4;
    public float fps = 30f;
    public int index;
    public Vector2 size;
    public Vector2 offset;

    private Material? material;

    protected override void Awake() => material = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        var frames = Math.Max(1, uvTileX * uvTileY);
        index = (int)(Engine.Time.Time * fps) % frames;
        (offset, size) = SpriteSheetAnimator.FrameRect(index, uvTileX, uvTileY);
        if (material is null) return;
        material.TextureOffset = offset;
        material.TextureScale = size;
    }
}
