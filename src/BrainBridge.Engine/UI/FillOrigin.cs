namespace BrainBridge.Engine.UI;

/// <summary>
/// Where a fill starts: the edge a bar grows from (left/right for horizontal, top/bottom for vertical), or the
/// direction from the centre at which a radial sweep begins.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
