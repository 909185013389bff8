using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A line of text placed in the world, such as the name tag floating over a runner. The host draws it centred
/// on its object and facing the camera, so it stays readable while the camera swings.
/// </summary>
public sealed class TextLabel3D : Behaviour
{
    public string Text { get; set; } = "";

    /// <summary>Height of a line in world units, before the transform's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Outline drawn round the glyphs so light text reads over water; none for no outline.</summary>
    public Color? OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness as a fraction of the line height.</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    /// <summary>Enters the draw list's register while enabled on an active object.</summary>
    protected override void OnEnable() => SceneRenderers.Add(RenderSettings.For(Engine).Renderers.Labels, this);

    protected override void OnDisable() => RenderSettings.For(Engine).Renderers.Labels.Remove(this);
}
