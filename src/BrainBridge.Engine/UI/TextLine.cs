namespace BrainBridge.Engine.UI;

/// <summary>
/// One laid-out line: a run of the text (no copy of it) and its width at the layout's size. A line that ends a
/// text cut short by its box is drawn with an ellipsis after it.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, bool Ellipsis);
