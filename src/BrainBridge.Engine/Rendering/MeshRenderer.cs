namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A primitive mesh drawn at its object's world placement. Templates usually give many renderers one shared
/// material (all question cells one colour); <see cref="Material"/> hands out this renderer's own copy the first
/// time it is asked for, so texture sheets and per-object surface changes stay local.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private Material? sharedMaterial;
    private Material? instanceMaterial;

    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    /// <summary>The material the host draws with; none draws plain white.</summary>
    public Material? SharedMaterial
    {
        get => instanceMaterial ?? sharedMaterial;
        set
        {
            sharedMaterial = value;
            instanceMaterial = null;
        }
    }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material
    {
        get
        {
            instanceMaterial ??= sharedMaterial?.Clone() ?? new Material("Default", Color.White);
            return instanceMaterial;
        }
        set => instanceMaterial = value;
    }

    /// <summary>Whether the host puts a soft blob shadow on the ground under this mesh.</summary>
    public bool CastShadow { get; set; }

    public override Color BaseColor => SharedMaterial?.Color ?? Color.White;

    private protected override void Register(SceneRenderers renderers) => SceneRenderers.Add(renderers.Meshes, this);

    private protected override void Unregister(SceneRenderers renderers) => renderers.Meshes.Remove(this);
}
