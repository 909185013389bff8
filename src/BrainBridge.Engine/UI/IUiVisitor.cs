namespace BrainBridge.Engine.UI;

/// <summary>Receives the graphics of the interface in draw order, bottom first.</summary>
internal interface IUiVisitor
{
    void Visit(in UiVisit visit);
}
