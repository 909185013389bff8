using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Tells the log, once per text, that a label's text did not fit its box at the real font: cut short, or run on
/// past the box's edge. The window tests read these lines, so a wording too long for its box in any language is
/// found without looking at every screen.
/// </summary>
internal sealed class CutTextReport
{
    public const string Sentence = "A text was cut to fit its box: ";

    /// <summary>Enough for every label of the game; past it a label changing every frame stops being remembered.</summary>
    private const int MostRemembered = 256;

    private readonly HashSet<string> reported = new(MostRemembered, StringComparer.Ordinal);
    private readonly GameLog log;

    public CutTextReport(GameLog log) => this.log = log;

    /// <summary>Looks at a layout just made; a text already reported is not reported again.</summary>
    public void Check(string text, bool clipped, float widestLine, float boxWidth)
    {
        // Half a pixel of slack: a line that exactly fills its box is not past it.
        if (!clipped && widestLine <= boxWidth + 0.5f) return;
        if (reported.Count >= MostRemembered || !reported.Add(text)) return;
        log.Warning($"{Sentence}«{text.ReplaceLineEndings(" ")}»");
    }
}
