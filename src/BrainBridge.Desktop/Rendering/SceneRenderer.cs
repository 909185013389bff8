using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Raylib_cs;
using EngineCamera = BrainBridge.Engine.Rendering.Camera;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the engine's scene draw list: lit primitives, blob shadows, particles,
/// then the world-space labels as flat text facing the camera. The shapes of a view are placed in world space on the CPU
/// and sent as a few large batches; what lies outside the view is skipped, and small or far shapes use coarser
/// meshes.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Half the diagonal of the unit box every shape fills: the radius of a sphere round it.</summary>
    private const float UnitBoxRadius = 0.8661f;

    /// <summary>
    /// Shapes whose bounding sphere is smaller than this on screen (pixels of radius) use coarse meshes. The
    /// bounding sphere is wider than the shape, and light is worked out per vertex, so the coarse mesh's facets do
    /// not show below it.
    /// </summary>
    private const float FineDetailPixels = 100f;

    /// <summary>Below this radius on screen, the tiny meshes.</summary>
    private const float TinyDetailPixels = 35f;

    /// <summary>Below this radius on screen (eyes, glints, buttons, pips), the speck meshes: a shape a few
    /// pixels across shows no facets of its own.</summary>
    private const float SpeckDetailPixels = 6f;

    /// <summary>
    /// Pixels a rounded edge must span to get more than 1, 2, 3 segments to its quarter-round: each step keeps the
    /// flat segments within about two and a half pixels of the true curve, which the soft light hides.
    /// </summary>
    private static readonly float[] RoundingPixelsPerStep = { 0f, 8f, 30f, 70f };

    /// <summary>A cylinder whose side is lower than this on screen (pixels) is drawn as its caps alone.</summary>
    private const float FlatCylinderPixels = 1.5f;

    private static readonly Engine.Rendering.Color ShadowColor = new(0f, 0.1f, 0.15f, 0.28f);

    private readonly PrimitiveMeshes meshes = new();
    private readonly LightingShader lighting = new();
    private readonly MeshBatch batch;

    /// <summary>See-through shapes (shadows, fading parts), drawn after the solid ones and the sea.</summary>
    private readonly MeshBatch blended;

    private readonly List<MeshDrawItem> texturedPlanes = new();
    private readonly FontSet fonts;
    private readonly SceneDrawList scene = new();
    private readonly TexturedDrawing textured = new();
    private Raylib_cs.Material material;
    private ViewFrustum frustum;
    private OpaqueFloor floor = OpaqueFloor.None;
    private Matrix4x4 view;
    private Vector3 eye;
    private float pixelsPerUnitAtOne;

    public SceneRenderer(FontSet fonts)
    {
        this.fonts = fonts;
        batch = new MeshBatch(Stats);
        blended = new MeshBatch(Stats, 4096);
        material = Raylib.LoadMaterialDefault();
        material.Shader = lighting.Shader;
    }

    /// <summary>What the last <see cref="Draw"/> cost.</summary>
    public DrawStats Stats { get; } = new();

    public void Draw(GameEngine engine, int width, int height)
    {
        Stats.Reset();
        SceneDrawList.Build(engine, scene);
        var cameras = EngineCamera.AllEnabled(engine);
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        var cleared = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!cleared || camera.ClearsBackground) Raylib.ClearBackground(camera.ClearColor.ToRaylib());
            cleared = true;
            DrawView(engine, camera, width, height);
        }
    }

    private void DrawView(GameEngine engine, EngineCamera camera, int width, int height)
    {
        var aspect = width / (float)Math.Max(1, height);
        var settings = RenderSettings.For(engine);
        var lights = settings.Lights;
        Light? sun = null;
        for (var i = 0; i < lights.Count && sun is null; i++)
            if (lights[i].IsActiveAndEnabled) sun = lights[i];
        var lightDirection = sun?.Direction ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var lightColor = (sun?.Color ?? Engine.Rendering.Color.White).Rgb() * (sun?.Intensity ?? 1f);
        lighting.SetLight(lightDirection, lightColor, settings.AmbientColor.Rgb(), camera.Transform.Position);

        var projection = camera.ProjectionMatrix(aspect);
        view = camera.ViewMatrix;
        eye = camera.Transform.Position;
        frustum = new ViewFrustum(view * projection);
        pixelsPerUnitAtOne = camera.IsOrthographic
            ? 0f
            : height / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));

        // Raylib sets its own camera matrices in BeginMode3D; the engine's replace them right after.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f,
            Raylib_cs.CameraProjection.Perspective));
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        // Meshes are wound for the engine's left-handed world, so back faces can be skipped.
        Rlgl.EnableBackfaceCulling();

        batch.Begin();
        blended.Begin();
        texturedPlanes.Clear();
        var meshItems = scene.Meshes;
        floor = OpaqueFloor.Find(meshItems);
        for (var i = 0; i < meshItems.Count; i++)
        {
            var item = meshItems[i];
            if (item.Shape == PrimitiveShape.Plane && item.Material?.Texture is not null)
            {
                texturedPlanes.Add(item);
                continue;
            }
            var world = item.World;
            var radius = UnitBoxRadius * MaxAxisLength(world);
            if (!frustum.MayShow(world.Translation, radius)) continue;
            var hiddenBelow = floor.HiddenBelow(world.Translation, radius);
            if (world.Translation.Y + radius < hiddenBelow) continue;
            var color = item.Color;
            (color.A < 1f ? blended : batch).Add(MeshFor(item.Shape, world, radius), world, color, eye,
                hiddenBelow);
        }
        AddShadows();
        AddParticles();
        // Solid shapes first: the sea drawn after them is only worked out where nothing stands in front of it.
        // Nothing solid shows what lies behind it, so the colour already drawn is neither read nor mixed.
        Rlgl.DisableColorBlend();
        batch.Draw(material);
        // Pictures are flat quads seen from either side; see-through things go over everything solid.
        Rlgl.DisableBackfaceCulling();
        DrawTexturedPlanes(opaque: true);
        Rlgl.DrawRenderBatchActive();
        // Everything opaque is in: let the driver start on it while the rest of the frame is laid out.
        DriverFlush.Now();
        Rlgl.EnableColorBlend();
        DrawTexturedPlanes(opaque: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        blended.Draw(material);
        Rlgl.DisableBackfaceCulling();
        textured.DrawSprites(scene.Sprites, camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        DrawLabels(camera, width, height);
    }

    /// <summary>The textured planes of one kind: the opaque sea, or the see-through pictures over it.</summary>
    private void DrawTexturedPlanes(bool opaque)
    {
        for (var i = 0; i < texturedPlanes.Count; i++)
        {
            var plane = texturedPlanes[i];
            if (TexturedDrawing.IsOpaque(plane) != opaque) continue;
            if (!textured.TryDrawPlane(plane))
                blended.Add(meshes.Get(PrimitiveShape.Plane, 0), plane.World, plane.Color, eye);
        }
    }

    /// <summary>
    /// The shape's mesh with as much detail as its size on screen shows: a rounded cube gets as many segments to
    /// its edges as their rounding spans pixels, other shapes the fine mesh when they are large.
    /// </summary>
    private MeshData MeshFor(PrimitiveShape shape, in Matrix4x4 world, float radius)
    {
        if (shape != PrimitiveShape.RoundedCube)
        {
            var size = PixelsAt(world.Translation, radius);
            var level = size >= FineDetailPixels ? 0
                : size >= TinyDetailPixels ? 1
                : size >= SpeckDetailPixels ? 2
                : 3;
            // Pips and other flat discs: the side is a sliver at most, not worth its triangles.
            if (shape == PrimitiveShape.Cylinder &&
                PixelsAt(world.Translation, MathF.Sqrt(AxisLengthSquared(world, 1))) < FlatCylinderPixels)
                return meshes.FlatCylinder(level);
            return meshes.Get(shape, level);
        }
        // The widest rounding shows most: a flat cell's corners curve over its width, not its thickness.
        var pixels = PixelsAt(world.Translation, PrimitiveMeshes.RoundingRadius * MaxAxisLength(world));
        var steps = 1;
        while (steps < PrimitiveMeshes.MaxRoundingSteps && pixels >= RoundingPixelsPerStep[steps]) steps++;
        return meshes.RoundedCube(steps);
    }

    /// <summary>Screen pixels spanned by a length at that point; very large for what is at the eye.</summary>
    private float PixelsAt(Vector3 point, float length)
    {
        if (pixelsPerUnitAtOne <= 0f) return float.MaxValue;
        var depth = Vector3.Transform(point, view).Z;
        return depth <= length ? float.MaxValue : length * pixelsPerUnitAtOne / depth;
    }

    private static float MaxAxisLength(in Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(AxisLengthSquared(m, 0), MathF.Max(AxisLengthSquared(m, 1), AxisLengthSquared(m, 2))));

    private static float AxisLengthSquared(in Matrix4x4 m, int row) => row switch
    {
        0 => m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
        1 => m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23,
        _ => m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33,
    };

    /// <summary>A soft dark disc on the ground under everything that casts a shadow.</summary>
    private void AddShadows()
    {
        var shadows = scene.Shadows;
        for (var i = 0; i < shadows.Count; i++)
        {
            var p = shadows[i].Position;
            var s = shadows[i].Scale;
            var size = MathF.Max(s.X, s.Z) * 0.9f;
            var centre = new Vector3(p.X, 0.025f, p.Z);
            if (!frustum.MayShow(centre, size * 0.5f)) continue;
            var world = Matrix4x4.CreateScale(size, 1f, size) * Matrix4x4.CreateTranslation(centre);
            blended.Add(meshes.Disc, world, ShadowColor, eye);
        }
    }

    private void AddParticles()
    {
        var cube = meshes.Get(PrimitiveShape.Cube, 2);
        var particles = scene.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateTranslation(particle.Position);
            (particle.Color.A < 1f ? blended : batch).Add(cube, world, particle.Color, eye);
        }
    }
    private void DrawLabels(EngineCamera camera, int width, int height)
    {
        var screen = new Vector2(width, height);
        var labels = scene.Labels;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var world = label.Position;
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

    public void Dispose()
    {
        batch.Dispose();
        blended.Dispose();
        lighting.Dispose();
        textured.Dispose();
    }
}
