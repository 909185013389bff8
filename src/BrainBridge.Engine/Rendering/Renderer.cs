using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Anything the host draws for a scene object. The host draws it while it is active and enabled, with
/// <see cref="EffectiveColor"/>; game code tints one runner or flag through <see cref="ColorOverride"/> without
/// touching the colour its siblings share.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>A tint for this renderer alone; none means the renderer's own colour shows.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>The colour the renderer has before any override.</summary>
    public abstract Color BaseColor { get; }

    /// <summary>Read by the host when it draws, so an override set during a frame shows in that frame.</summary>
    public Color EffectiveColor => ColorOverride ?? BaseColor;

    /// <summary>Whether the host should draw it this frame.</summary>
    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>Enters the draw list's register while enabled on an active object.</summary>
    protected override void OnEnable() => Register(RenderSettings.For(Engine).Renderers);

    protected override void OnDisable() => Unregister(RenderSettings.For(Engine).Renderers);

    private protected abstract void Register(SceneRenderers renderers);

    private protected abstract void Unregister(SceneRenderers renderers);
}
