using System.Numerics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// A panel that slides between its resting place (closed, where it was built) and a marker (open), like a drawer.
/// Give the marker the same parent as the panel: the panel takes the marker's anchored position.
/// </summary>
public class SlideToPointUIPanelComponent : SlidingUIPanel
{
    public RectTransform? targetPoint;

    protected override Vector2 OpenTarget => targetPoint?.AnchoredPosition ?? Rest;

    protected override Vector2 ClosedTarget => Rest;

    protected override void FirstClose() => ClosePanel();
}
