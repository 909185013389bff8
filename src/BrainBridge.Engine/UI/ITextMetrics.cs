namespace BrainBridge.Engine.UI;

/// <summary>The widths of the host's font, so text can be laid out without knowing how the host draws it.</summary>
public interface ITextMetrics
{
    /// <summary>Width of one character at font size 1, with the gap that follows it.</summary>
    float Advance(char c, bool bold);
}
