using BrainBridge.Engine.Core;

namespace BrainBridge.Desktop.Hosting;

/// <summary>--frames N: the window closes after its N-th frame.</summary>
internal sealed class FrameLimit : IFrameObserver
{
    private readonly int frames;
    private int presented;

    public FrameLimit(int frames) => this.frames = frames;

    public void FramePresented(GameEngine engine, FrameFigures figures) => presented++;

    public bool IsFinished(GameEngine engine) => presented >= frames;
}
