using System.Numerics;

namespace BrainBridge.Presentation;

/// <summary>
/// A panel that slides off past a screen edge: its closed place mirrors its open place (where it was built)
/// across the centre line of the chosen sides. It starts closed.
/// </summary>
public class SlideOutUIPanelComponent : SlidingUIPanel
{
    public bool horizontalSide;
    public bool verticalSide;

    protected override Vector2 OpenTarget => Rest;

    protected override Vector2 ClosedTarget =>
        new(horizontalSide ? -defPos.X : defPos.X, verticalSide ? -defPos.Y : defPos.Y);

    protected override void FirstClose() => FastClose();
}
