using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Raylib_cs;
using EngineCamera = BrainBridge.Engine.Rendering.Camera;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the loaded scenes: lit primitives, blob shadows, particles, then the
/// world-space labels as flat text facing the camera.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>World heights below which shadows and labels are not drawn: the water's surface.</summary>
    private const float ShadowFloor = -0.3f;
    private const float LabelFloor = 0.2f;

    private readonly PrimitiveMeshes meshes = new();
    private readonly LightingShader lighting = new();
    private readonly FontSet fonts;
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<TextLabel3D> labels = new();
    private readonly List<ParticleBurst> bursts = new();
    private readonly TexturedDrawing textured = new();
    private Raylib_cs.Material material;

    public SceneRenderer(FontSet fonts)
    {
        this.fonts = fonts;
        material = Raylib.LoadMaterialDefault();
        material.Shader = lighting.Shader;
    }

    public void Draw(GameEngine engine, int width, int height)
    {
        var cameras = EngineCamera.AllEnabled(engine);
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        var cleared = false;
        foreach (var camera in cameras)
        {
            if (!cleared || camera.ClearsBackground) Raylib.ClearBackground(camera.ClearColor.ToRaylib());
            cleared = true;
            DrawView(engine, camera, width, height);
        }
    }

    private void DrawView(GameEngine engine, EngineCamera camera, int width, int height)
    {
        var aspect = width / (float)Math.Max(1, height);
        var settings = RenderSettings.For(engine);
        var sun = Light.AllEnabled(engine).FirstOrDefault();
        var lightDirection = sun?.Direction ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var lightColor = (sun?.Color ?? Engine.Rendering.Color.White).Rgb() * (sun?.Intensity ?? 1f);
        lighting.SetLight(lightDirection, lightColor, settings.AmbientColor.Rgb(), camera.Transform.Position);

        // Raylib sets its own camera matrices in BeginMode3D; the engine's replace them right after.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, Raylib_cs.CameraProjection.Perspective));
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(aspect)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
        // The engine is left-handed; the mirror flips triangle winding, so both faces are drawn.
        Rlgl.DisableBackfaceCulling();

        renderers.Clear();
        labels.Clear();
        bursts.Clear();
        textured.BeginFrame();
        foreach (var scene in engine.Scenes.LoadedScenes)
        foreach (var root in scene.RootObjects)
            Collect(root);

        foreach (var r in renderers)
        {
            if (textured.TryDrawPlane(r)) continue;
            SetColor(r.EffectiveColor);
            meshes.Draw(r.Shape, material, r.Transform.LocalToWorld);
        }
        DrawShadows();
        DrawParticles();
        textured.DrawSprites(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        DrawLabels(camera, width, height);
    }

    private void Collect(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var c in node.Components)
        {
            switch (c)
            {
                case MeshRenderer r when r.IsVisible:
                    renderers.Add(r);
                    break;
                case TextLabel3D l when l.IsActiveAndEnabled && l.Text.Length > 0:
                    labels.Add(l);
                    break;
                case ParticleBurst p when p.IsActiveAndEnabled:
                    bursts.Add(p);
                    break;
                case SpriteRenderer s when s.IsVisible:
                    textured.AddSprite(s);
                    break;
            }
        }
        foreach (var child in node.Transform.Children) Collect(child.SceneObject);
    }

    /// <summary>A soft dark disc on the ground under everything that casts a shadow.</summary>
    private void DrawShadows()
    {
        SetColor(new Engine.Rendering.Color(0f, 0.1f, 0.15f, 0.28f));
        foreach (var r in renderers)
        {
            if (!r.CastShadow) continue;
            var p = r.Transform.Position;
            // Nothing casts a shadow once it has sunk below the ground it stood on.
            if (p.Y < ShadowFloor) continue;
            var s = r.Transform.LossyScale;
            var size = MathF.Max(s.X, s.Z) * 0.9f;
            var world = Matrix4x4.CreateScale(size, 0.01f, size) * Matrix4x4.CreateTranslation(p.X, 0.02f, p.Z);
            meshes.Draw(PrimitiveShape.Cylinder, material, world);
        }
    }

    private void DrawParticles()
    {
        foreach (var burst in bursts)
        foreach (var particle in burst.Particles)
        {
            SetColor(particle.Color);
            var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateTranslation(particle.Position);
            meshes.Draw(PrimitiveShape.Cube, material, world);
        }
    }

    private void DrawLabels(EngineCamera camera, int width, int height)
    {
        var screen = new Vector2(width, height);
        foreach (var label in labels)
        {
            var world = label.Transform.Position;
            // A runner's tag goes under with it instead of floating over the water.
            if (world.Y < LabelFloor) continue;
            var point = camera.WorldToScreenPoint(world, screen);
            if (point.Z <= 0f) continue;
            // World font size to pixels at that distance.
            var pixels = label.FontSize * height / (2f * point.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
            pixels = Math.Clamp(pixels, 10f, 96f);
            // Keep tags near the screen edge fully readable.
            var half = fonts.Measure(label.Text, pixels, true).X / 2f + 4f;
            var x = width > 2f * half ? Math.Clamp(point.X, half, width - half) : point.X;
            fonts.DrawCentred(label.Text, new Vector2(x, point.Y), pixels, label.Color,
                label.OutlineColor, label.OutlineWidth * pixels, bold: true);
        }
    }

    private unsafe void SetColor(Engine.Rendering.Color color)
    {
        Rlgl.DrawRenderBatchActive();
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
    }

    public void Dispose()
    {
        meshes.Dispose();
        lighting.Dispose();
        textured.Dispose();
    }
}
