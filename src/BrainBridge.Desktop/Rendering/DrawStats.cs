namespace BrainBridge.Desktop.Rendering;

/// <summary>What one frame of the scene cost the graphics driver: draw calls and the vertices they sent.</summary>
internal sealed class DrawStats
{
    public long DrawCalls { get; private set; }

    public long Vertices { get; private set; }

    public void Reset()
    {
        DrawCalls = 0;
        Vertices = 0;
    }

    public void Count(long vertices)
    {
        DrawCalls++;
        Vertices += vertices;
    }
}
