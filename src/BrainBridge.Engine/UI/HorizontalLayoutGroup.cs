namespace BrainBridge.Engine.UI;

/// <summary>Lines children up left to right, each at its own width.</summary>
public sealed class HorizontalLayoutGroup : LineLayoutGroup
{
    /// <summary>Give every child the group's inner height instead of its own.</summary>
    public bool ControlChildHeight { get; set; } = true;

    protected override bool Horizontal => true;

    protected override bool ControlAcross => ControlChildHeight;
}
