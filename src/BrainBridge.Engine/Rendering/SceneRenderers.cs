namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Everything that draws in the world and is switched on, in the order it was switched on: the draw list is built
/// from these lists each frame instead of searching the scenes.
/// </summary>
internal sealed class SceneRenderers
{
    public List<MeshRenderer> Meshes { get; } = new();

    public List<SpriteRenderer> Sprites { get; } = new();

    public List<TextLabel3D> Labels { get; } = new();

    public List<ParticleBurst> Bursts { get; } = new();

    public static void Add<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
