using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Tells the log, once per text, that a label's text did not fit its box at the real font: cut short, run on past
/// the box's edge or above and below it, or broken inside a word too wide for it. The window tests read these
/// lines, so a wording too long for its box in any language is found without looking at every screen.
/// </summary>
internal sealed class CutTextReport
{
    public const string Sentence = "A text was cut to fit its box: ";

    /// <summary>Enough for every label of the game; past it a label changing every frame stops being remembered.</summary>
    private const int MostRemembered = 256;

    /// <summary>A line that exactly fills its box is not past it.</summary>
    private const float SlackPixels = 0.5f;

    private readonly HashSet<string> reported = new(MostRemembered, StringComparer.Ordinal);
    private readonly GameLog log;

    public CutTextReport(GameLog log) => this.log = log;

    /// <summary>Looks at a layout just made; a text already reported is not reported again.</summary>
    public void Check(string text, TextLayout layout, float boxWidth, float boxHeight)
    {
        if (!layout.Clipped && !Overruns(text, layout.Lines, boxWidth) && !Overflows(layout, boxHeight)) return;
        if (reported.Count >= MostRemembered || !reported.Add(text)) return;
        log.Warning($"{Sentence}«{text.ReplaceLineEndings(" ")}»");
    }

    /// <summary>
    /// Whether the lines reach above or below the box: a label that may not shrink shows every line that reaches
    /// into it. The gap under the last line is the line spacing's, not ink, so it may stick out.
    /// </summary>
    private static bool Overflows(TextLayout layout, float boxHeight) =>
        layout.Lines.Count > 1 && (layout.Lines.Count - 1) * layout.LineHeight + layout.Size > boxHeight + SlackPixels;

    private static bool Overruns(string text, IReadOnlyList<TextLine> lines, float boxWidth)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Width > boxWidth + SlackPixels) return true;
            var end = line.Start + line.Length;
            // A line that ends where the next begins, between two letters, split a word.
            if (i + 1 < lines.Count && lines[i + 1].Start == end && end > 0 && end < text.Length &&
                char.IsLetterOrDigit(text[end - 1]) && char.IsLetterOrDigit(text[end]))
                return true;
        }
        return false;
    }
}
