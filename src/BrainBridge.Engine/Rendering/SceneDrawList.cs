using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// What the host draws of the world in one frame, gathered after the frame's last step from the renderers that are
/// switched on: meshes, blob shadows, pictures, particles and name tags, each with its world placement (the
/// transforms keep their world matrices until something on their chain moves, so a still scene costs no matrix
/// work).
/// The lists are reused frame after frame, so building allocates nothing once they have grown to the scene's size.
/// </summary>
public sealed class SceneDrawList
{
    public List<MeshDrawItem> Meshes { get; } = new();

    public List<ShadowDrawItem> Shadows { get; } = new();

    public List<SpriteDrawItem> Sprites { get; } = new();

    public List<LabelDrawItem> Labels { get; } = new();

    public List<Particle> Particles { get; } = new();

    /// <summary>Replaces the contents of <paramref name="into"/> with this frame's world drawing.</summary>
    public static void Build(GameEngine engine, SceneDrawList into)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var settings = RenderSettings.For(engine);
        var registered = settings.Renderers;
        var meshes = registered.Meshes;
        for (var i = 0; i < meshes.Count; i++)
        {
            var r = meshes[i];
            if (!r.IsVisible) continue;
            var world = r.Transform.LocalToWorld;
            into.Meshes.Add(new MeshDrawItem
            {
                Shape = r.Shape, World = world, Color = r.EffectiveColor, Material = r.SharedMaterial, Source = r,
            });
            if (r.CastShadow && world.Translation.Y >= settings.ShadowFloor)
                into.Shadows.Add(new ShadowDrawItem { Position = world.Translation, Scale = r.Transform.LossyScale });
        }
        var sprites = registered.Sprites;
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (!s.IsVisible || string.IsNullOrEmpty(s.Sprite)) continue;
            into.Sprites.Add(new SpriteDrawItem
            {
                Sprite = s.Sprite, Color = s.EffectiveColor, Size = s.Size, Billboard = s.Billboard,
                World = s.Transform.LocalToWorld, Scale = s.Transform.LossyScale,
            });
        }
        var bursts = registered.Bursts;
        for (var b = 0; b < bursts.Count; b++)
        {
            if (!bursts[b].IsActiveAndEnabled) continue;
            var particles = bursts[b].Particles;
            for (var i = 0; i < particles.Length; i++) into.Particles.Add(particles[i]);
        }
        var labels = registered.Labels;
        for (var i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            if (!l.IsActiveAndEnabled || l.Text.Length == 0) continue;
            var position = l.Transform.LocalToWorld.Translation;
            if (position.Y < settings.LabelFloor) continue;
            into.Labels.Add(new LabelDrawItem
            {
                Text = l.Text, Position = position, FontSize = l.FontSize, Color = l.Color,
                OutlineColor = l.OutlineColor, OutlineWidth = l.OutlineWidth,
            });
        }
    }

    private void Clear()
    {
        Meshes.Clear();
        Shadows.Clear();
        Sprites.Clear();
        Labels.Clear();
        Particles.Clear();
    }
}
