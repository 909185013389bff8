using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A view of the scene from its object's placement. Conventions, shared by the whole engine: left-handed axes,
/// +X right, +Y up, and the camera looks along its transform's forward (+Z). Matrices use System.Numerics row
/// vectors (<c>v * View * Projection</c>); clip-space depth runs 0 at the near plane to 1 at the far plane.
/// Screen points are window pixels with the origin at the top-left and y growing downwards, like the pointer;
/// viewport points are the same divided by the window size (0..1). The z of a screen or viewport point is the
/// distance in front of the camera along its forward axis, negative for points behind it.
/// A right-handed host (OpenGL) mirrors one axis when it builds its own view, for example by negating world Z.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag the game puts on the one camera that taps, labels and followers use.</summary>
    public const string MainCameraTag = "MainCamera";

    private float depth;
    private bool registered;

    public CameraProjection Projection { get; set; } = CameraProjection.Perspective;

    /// <summary>Vertical field of view in degrees (perspective only).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height of the view in world units (orthographic only).</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    public Color ClearColor { get; set; } = new(0.55f, 0.85f, 0.95f);

    /// <summary>Whether the host clears the picture before this camera draws; off for cameras layered on top.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>Draw order among enabled cameras: lower depths draw first, so higher ones end up on top.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            if (registered) RenderSettings.For(Engine).CameraDepthChanged();
        }
    }

    public bool IsOrthographic => Projection == CameraProjection.Orthographic;

    /// <summary>Width over height of the window the host last reported.</summary>
    public float Aspect => AspectOf(ScreenSize);

    /// <summary>
    /// The window size the host reported for this frame (the pointer system keeps it), used by the overloads
    /// without a screen size.
    /// </summary>
    public Vector2 ScreenSize => Engine.Pointer.ScreenSize;

    /// <summary>World to camera space: the inverse of the camera's placement, ignoring its scale.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>
    /// The enabled camera on an active object tagged "MainCamera" (the lowest depth if several are); none when
    /// the scene has none switched on.
    /// </summary>
    public static Camera? Main(GameEngine engine)
    {
        var cameras = RenderSettings.For(engine).Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsActiveAndEnabled && camera.SceneObject.CompareTag(MainCameraTag)) return camera;
        }
        return null;
    }

    /// <summary>Every enabled camera in drawing order (lowest depth first); the host draws them in turn.</summary>
    public static IReadOnlyList<Camera> AllEnabled(GameEngine engine) => RenderSettings.For(engine).Cameras;

    /// <summary>Camera space to clip space for a picture of that width over height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        if (aspect <= 0f || !float.IsFinite(aspect))
            throw new ArgumentOutOfRangeException(nameof(aspect), aspect, "Aspect must be a positive number.");
        var range = Far - Near;
        if (IsOrthographic)
        {
            var halfHeight = OrthographicSize;
            return new Matrix4x4(
                1f / (halfHeight * aspect), 0f, 0f, 0f,
                0f, 1f / halfHeight, 0f, 0f,
                0f, 0f, 1f / range, 0f,
                0f, 0f, -Near / range, 1f);
        }
        var focal = 1f / MathF.Tan(FieldOfView * MathUtil.Deg2Rad * 0.5f);
        return new Matrix4x4(
            focal / aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, Far / range, 1f,
            0f, 0f, -Near * Far / range, 0f);
    }

    /// <summary>Where a world point appears in a window of that size (pixels, top-left origin; z = depth).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        var viewport = WorldToViewportPoint(world, AspectOf(screenSize));
        return new Vector3(viewport.X * screenSize.X, viewport.Y * screenSize.Y, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, ScreenSize);

    /// <summary>Where a world point appears as a fraction of the picture (0..1, top-left origin; z = depth).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world, float aspect)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var extent = HalfExtentAt(view.Z, aspect);
        var ndcX = extent.X == 0f ? 0f : view.X / extent.X;
        var ndcY = extent.Y == 0f ? 0f : view.Y / extent.Y;
        return new Vector3((ndcX + 1f) * 0.5f, (1f - ndcY) * 0.5f, view.Z);
    }

    /// <summary>The world point at a viewport position (0..1, top-left origin) and a depth in front of it.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport, float aspect)
    {
        var extent = HalfExtentAt(viewport.Z, aspect);
        var view = new Vector3((viewport.X * 2f - 1f) * extent.X, (1f - viewport.Y * 2f) * extent.Y, viewport.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ViewportToWorldPoint(viewport, Aspect);

    /// <summary>The world point under a window pixel at a depth in front of the camera (z of the argument).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen, Vector2 screenSize) =>
        ViewportToWorldPoint(new Vector3(screen.X / screenSize.X, screen.Y / screenSize.Y, screen.Z),
            AspectOf(screenSize));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ScreenToWorldPoint(screen, ScreenSize);

    /// <summary>
    /// The half-line from the near plane through a window pixel, for picking what lies under the finger. The
    /// direction has unit length.
    /// </summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        var viewport = new Vector2(screenPoint.X / screenSize.X, screenPoint.Y / screenSize.Y);
        var aspect = AspectOf(screenSize);
        var origin = ViewportToWorldPoint(new Vector3(viewport, Near), aspect);
        if (IsOrthographic) return (origin, Transform.Forward);
        var direction = Vector3.Normalize(origin - Transform.Position);
        return (origin, direction);
    }

    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screenPoint) =>
        ScreenPointToRay(screenPoint, ScreenSize);

    protected override void OnEnable()
    {
        RenderSettings.For(Engine).AddCamera(this);
        registered = true;
    }

    protected override void OnDisable()
    {
        RenderSettings.For(Engine).RemoveCamera(this);
        registered = false;
    }

    private static float AspectOf(Vector2 screenSize)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f)
            throw new ArgumentOutOfRangeException(nameof(screenSize), screenSize, "Screen size must be positive.");
        return screenSize.X / screenSize.Y;
    }

    /// <summary>Half the width and height of the view at a depth: constant when orthographic, growing if not.</summary>
    private Vector2 HalfExtentAt(float viewDepth, float aspect)
    {
        var halfHeight = IsOrthographic
            ? OrthographicSize
            : viewDepth * MathF.Tan(FieldOfView * MathUtil.Deg2Rad * 0.5f);
        return new Vector2(halfHeight * aspect, halfHeight);
    }
}
