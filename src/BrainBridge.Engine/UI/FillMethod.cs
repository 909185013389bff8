namespace BrainBridge.Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie sweep around the centre, starting at the fill origin.</summary>
    Radial360,
}
