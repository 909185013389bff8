namespace BrainBridge.Engine.UI;

/// <summary>Stacks children top to bottom, each at its own height.</summary>
public sealed class VerticalLayoutGroup : LineLayoutGroup
{
    /// <summary>Give every child the group's inner width instead of its own.</summary>
    public bool ControlChildWidth { get; set; } = true;

    protected override bool Horizontal => false;

    protected override bool ControlAcross => ControlChildWidth;
}
