namespace BrainBridge.Engine.Rendering;

public enum CameraProjection
{
    /// <summary>Things shrink with distance; the race and menu cameras.</summary>
    Perspective,

    /// <summary>No shrinking with distance; 2D views and maps.</summary>
    Orthographic,
}
