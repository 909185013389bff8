using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Portraits of looks (a character's avatar): each look is built once, off stage, and its head and shoulders are
/// drawn into a texture of its own. A portrait asked for during a frame is rendered before the next
/// frame is drawn; until then the caller draws its fallback badge.
/// </summary>
internal sealed class PortraitAtlas : IDisposable
{
    private const int Size = 256;

    private readonly Dictionary<string, RenderTexture2D> portraits = new(StringComparer.Ordinal);
    private readonly List<(string Name, Template Look)> wanted = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly MeshBatch batch = new(new DrawStats(), 8192);
    private readonly LightingShader lighting = new();
    private readonly List<MeshRenderer> parts = new();
    private Raylib_cs.Material material;

    public PortraitAtlas()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = lighting.Shader;
    }

    /// <summary>Draws the portrait fitted into the rectangle; false when there is none (yet) for that name.</summary>
    public bool TryDraw(string name, Template look, Rectangle rect, EngineColor tint)
    {
        if (!portraits.TryGetValue(name, out var texture))
        {
            if (!wanted.Contains((name, look))) wanted.Add((name, look));
            return false;
        }
        var side = MathF.Min(rect.Width, rect.Height);
        var dest = new Rectangle(rect.X + (rect.Width - side) / 2f, rect.Y + (rect.Height - side) / 2f, side, side);
        // Render textures are stored bottom-up.
        var source = new Rectangle(0f, 0f, Size, -Size);
        Raylib.DrawTexturePro(texture.Texture, source, dest, Vector2.Zero, 0f, tint.ToRaylib());
        return true;
    }

    /// <summary>Renders the portraits asked for since the last call; call outside the frame's drawing.</summary>
    public void RenderPending(GameEngine engine)
    {
        if (wanted.Count == 0) return;
        using var _ = engine.MakeCurrent();
        foreach (var (name, look) in wanted)
        {
            if (!portraits.ContainsKey(name)) portraits[name] = Render(engine, look);
        }
        wanted.Clear();
    }

    private RenderTexture2D Render(GameEngine engine, Template template)
    {
        // Built under an inactive holder: nothing of the look wakes, and the scene's own drawing skips it.
        var holder = new SceneObject(engine, "PortraitStudio");
        holder.SetActive(false);
        var look = engine.Instantiate(template, holder.Transform);
        var camera = new SceneObject(engine, "PortraitCamera", holder.Transform).AddComponent<Engine.Rendering.Camera>();
        CollectParts(look);
        var (bottom, top) = HeightRange();
        var height = MathF.Max(0.5f, top - bottom);
        // Head and shoulders: the upper part of the figure, seen from the front (the looks face +Z) and a bit above.
        var focus = new Vector3(0f, top - height * 0.32f, 0f);
        camera.FieldOfView = 30f;
        camera.Transform.Position = focus + new Vector3(0f, height * 0.12f, height * 1.75f);
        camera.Transform.LookAt(focus);

        var texture = Raylib.LoadRenderTexture(Size, Size);
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        lighting.SetLight(Vector3.Normalize(new Vector3(-0.3f, -0.8f, -0.6f)), Vector3.One * 0.75f,
            new Vector3(0.45f, 0.5f, 0.55f), camera.Transform.Position);
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f,
            Raylib_cs.CameraProjection.Perspective));
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(1f)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
        Rlgl.EnableBackfaceCulling();
        // A portrait is drawn once and shown large: every part at its finest.
        batch.Begin();
        foreach (var part in parts)
        {
            var shape = part.Shape == PrimitiveShape.RoundedCube
                ? meshes.RoundedCube(PrimitiveMeshes.MaxRoundingSteps)
                : meshes.Get(part.Shape, 0);
            batch.Add(shape, part.Transform.LocalToWorld, part.EffectiveColor, camera.Transform.Position);
        }
        batch.Draw(material);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);

        parts.Clear();
        engine.Destroy(holder);
        return texture;
    }

    /// <summary>The look's visible parts: those whose own objects are switched on below the holder.</summary>
    private void CollectParts(SceneObject look)
    {
        parts.Clear();
        foreach (var part in look.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!part.Enabled) continue;
            var shown = true;
            for (var t = part.Transform; t is not null && t != look.Transform.Parent; t = t.Parent)
                shown &= t.SceneObject.ActiveSelf;
            if (shown) parts.Add(part);
        }
    }

    private (float Bottom, float Top) HeightRange()
    {
        var bottom = float.MaxValue;
        var top = float.MinValue;
        foreach (var part in parts)
        {
            var centre = part.Transform.Position.Y;
            var half = MathF.Abs(part.Transform.LossyScale.Y) / 2f;
            bottom = MathF.Min(bottom, centre - half);
            top = MathF.Max(top, centre + half);
        }
        return parts.Count == 0 ? (0f, 1f) : (bottom, top);
    }

    public void Dispose()
    {
        foreach (var texture in portraits.Values) Raylib.UnloadRenderTexture(texture);
        portraits.Clear();
        batch.Dispose();
        lighting.Dispose();
    }
}
