/*
 * Shows an overlong question in the real scene, takes its label from the draw list and lays it out
 * again with fixed glyph widths, to check that the text shrinks, wraps and is cut inside its card.
 */
using BrainBridge.Data;
using BrainBridge.Engine.UI;

namespace BrainBridge.Game.Tests.Quiz;

public sealed class LongQuestionTests
{
    /// <summary>Glyphs about as wide as the interface font's, at size 1.</summary>
    private sealed class PlainFont : ITextMetrics
    {
        public float Advance(char c, bool bold) => c == ' ' ? 0.32f : 0.62f;
    }

    [Theory]
    [InlineData(300)]
    [InlineData(100_000)]
    public void A_long_question_shrinks_into_its_card_and_is_cut_there(int length)
    {
        // The phrase is 35 characters long, so one extra repeat covers the rounding down: 300 / 35
        // + 1 = 9 repeats give 315 characters, enough for the slice.
        var words = string.Concat(Enumerable.Repeat("Какая река самая длинная в Европе? ", length / 35 + 1));
        var question = new QuestionData(950, words[..length], 10f, "Дунай", "Волга", "Днепр", 2);
        var round = new QuizRound(question);
        round.Show(0);
        round.Game.StepSeconds(1f);

        var items = new List<UiDrawItem>();
        UiDrawList.Build(round.Game.Engine, items);
        // Matched by reference, so another item with equal text cannot be mistaken for the label.
        var text = items.Single(i => ReferenceEquals(i.Source, round.View.questText));
        var layout = new TextLayout();
        layout.Update(text.Text!, text.FontSize, text.AutoShrinkMinSize, text.Rect.Width, text.Rect.Height, text.Wrap,
            text.Bold, new PlainFont());

        Assert.True(text.AutoShrinkMinSize > 0f && text.Wrap, "The question label must wrap and shrink to fit.");
        Assert.InRange(layout.Size, text.AutoShrinkMinSize, text.FontSize);
        Assert.True(layout.Lines.Count * layout.LineHeight <= text.Rect.Height + 1e-3f);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= text.Rect.Width + 1e-3f));
        // Even the 300-character text overflows at the smallest size, so the last line must end in
        // an ellipsis.
        Assert.True(layout.Clipped);
        Assert.True(layout.Lines[^1].Ellipsis);
    }
}
