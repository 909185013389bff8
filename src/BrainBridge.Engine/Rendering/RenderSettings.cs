using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// Scene-wide drawing state of one engine: the ambient light and the cameras and lights that are switched on.
/// Kept beside the engine rather than in it so the core knows nothing of drawing; cameras and lights enter and
/// leave the lists as they are enabled and disabled, so the host reads them each frame without searching.
/// </summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<GameEngine, RenderSettings> PerEngine = new();

    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private bool camerasSorted = true;

    private RenderSettings()
    {
    }

    /// <summary>Light that reaches every surface from all sides, so shadowed faces are never black.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.5f, 0.55f);

    /// <summary>
    /// World height below which a renderer casts no blob shadow: the game sets its ground's edge, so what sinks
    /// leaves its shadow behind on the surface. None by default.
    /// </summary>
    public float ShadowFloor { get; set; } = float.NegativeInfinity;

    /// <summary>World height below which world-space labels are left out of the draw list. None by default.</summary>
    public float LabelFloor { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// The game's picture vocabulary: what the picture of a name (an image's or a sprite's) looks like. The host
    /// asks once per name and keeps the answer; without it no named picture is drawn.
    /// </summary>
    public Func<string, PictureDescription>? Pictures { get; set; }

    /// <summary>The renderers switched on, for the draw list.</summary>
    internal SceneRenderers Renderers { get; } = new();

    /// <summary>The settings of that engine, created on first use.</summary>
    public static RenderSettings For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return PerEngine.GetValue(engine, _ => new RenderSettings());
    }

    /// <summary>Enabled cameras, lowest depth first (drawn first); ties keep creation order.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (!camerasSorted)
            {
                cameras.Sort(CompareCameras);
                camerasSorted = true;
            }
            return cameras;
        }
    }

    /// <summary>Enabled lights in the order they were switched on.</summary>
    public IReadOnlyList<Light> Lights => lights;

    internal void AddCamera(Camera camera)
    {
        if (cameras.Contains(camera)) return;
        cameras.Add(camera);
        camerasSorted = false;
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void CameraDepthChanged() => camerasSorted = false;

    internal void AddLight(Light light)
    {
        if (!lights.Contains(light)) lights.Add(light);
    }

    internal void RemoveLight(Light light) => lights.Remove(light);

    private static int CompareCameras(Camera a, Camera b)
    {
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}
