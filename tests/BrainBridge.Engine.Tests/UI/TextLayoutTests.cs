/*
 * Checks how TextLayout breaks, shrinks and clips text in a box. Update receives the text, the
 * wanted and smallest sizes, the box and the wrap flag, and leaves its result in Lines, Size,
 * Clipped and CharactersRead. A fixed-width font makes line capacity simple arithmetic, and Show
 * turns the lines into one string for comparison.
 */
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>Every character half the font size wide: at size 10 a 100-wide box holds 20 characters a line.</summary>
    private sealed class HalfWidthFont : ITextMetrics
    {
        public float Advance(char c, bool bold) => 0.5f;
    }

    private static readonly ITextMetrics Font = new HalfWidthFont();

    /// <summary>
    /// Lines hold ranges into the text, not strings, so the same text that was laid out must be
    /// passed in here.
    /// </summary>
    private static string Show(TextLayout layout, string text) =>
        string.Join("|", layout.Lines.Select(l => text.Substring(l.Start, l.Length) + (l.Ellipsis ? "…" : "")));

    /// <summary>
    /// At size 10 a line holds 20 characters. The space or newline at a break belongs to neither
    /// line, while the 25 letters without a space are cut after the twentieth.
    /// </summary>
    [Theory]
    [InlineData("short", false, "short")]
    [InlineData("aaaa bbbb cccc dddd eeee", true, "aaaa bbbb cccc dddd|eeee")]
    [InlineData("first line\nsecond", true, "first line|second")]
    [InlineData("abcdefghijklmnopqrstuvwxy", true, "abcdefghijklmnopqrst|uvwxy")]
    public void TextThatFitsKeepsItsSizeAndBreaksAtSpacesOrAtTheEdge(string text, bool wrap, string expected)
    {
        var layout = new TextLayout();

        layout.Update(text, 10f, 6f, 100f, 60f, wrap, false, Font);

        Assert.Equal(10f, layout.Size);
        Assert.False(layout.Clipped);
        Assert.Equal(expected, Show(layout, text));
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 100f + 1e-3f));
    }

    [Theory]
    [InlineData(120)]
    [InlineData(300)]
    [InlineData(900)]
    [InlineData(100_000)]
    public void LongTextShrinksToFitItsBoxAndIsCutThereWithAnEllipsis(int length)
    {
        // One repeat more than length / 6 guarantees enough characters for the cut to the exact
        // length.
        var text = string.Concat(Enumerable.Repeat("слово ", length / 6 + 1))[..length];
        var layout = new TextLayout();

        layout.Update(text, 10f, 6f, 100f, 60f, true, false, Font);

        Assert.InRange(layout.Size, 6f, 10f);
        Assert.True(layout.Lines.Count * layout.LineHeight <= 60f + 1e-3f);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 100f + 1e-3f));
        var shown = layout.Lines.Sum(l => l.Length);
        // Clipping is allowed only once the smallest size is reached; text that still fits must be
        // shown whole.
        if (layout.Clipped)
        {
            Assert.Equal(6f, layout.Size);
            Assert.True(layout.Lines[^1].Ellipsis);
            Assert.True(shown < length);
        }
        else
        {
            // A break may drop one space that no line counts, so one character per line is allowed
            // for.
            Assert.True(shown + layout.Lines.Count >= length);
        }
    }

    [Fact]
    public void LayoutWorkDependsOnTheBoxNotOnTheLengthOfTheText()
    {
        var ten = new TextLayout();
        var thousandfold = new TextLayout();
        var word = "Какая река самая длинная в Европе? ";

        // Ten copies are 350 characters, already more than the box holds at size 6, so both texts
        // overflow and the extra length must cost no further reading.
        ten.Update(string.Concat(Enumerable.Repeat(word, 10)), 10f, 6f, 100f, 60f, true, false, Font);
        thousandfold.Update(string.Concat(Enumerable.Repeat(word, 10_000)), 10f, 6f, 100f, 60f, true, false, Font);

        Assert.Equal(ten.CharactersRead, thousandfold.CharactersRead);
        Assert.Equal(Show(ten, string.Concat(Enumerable.Repeat(word, 10))),
            Show(thousandfold, string.Concat(Enumerable.Repeat(word, 10_000))));
    }

    [Fact]
    public void AnUnchangedLabelIsNotLaidOutAgain()
    {
        var layout = new TextLayout();
        var text = new string('x', 100_000);

        Assert.True(layout.Update(text, 10f, 6f, 100f, 60f, false, false, Font));
        // Update returns whether it did the layout: the same arguments give false, and the wider
        // box in the next call gives true again.
        Assert.False(layout.Update(text, 10f, 6f, 100f, 60f, false, false, Font));
        Assert.True(layout.Update(text, 10f, 6f, 120f, 60f, false, false, Font));
        Assert.True(layout.Clipped);
        Assert.Single(layout.Lines);
        Assert.True(layout.Lines[0].Width <= 120f + 1e-3f);
    }

    [Fact]
    public void ALabelThatMayNotShrinkKeepsItsSizeAndShowsTheLinesReachingItsBox()
    {
        var layout = new TextLayout();
        var text = string.Concat(Enumerable.Repeat("aaaa bbbb ", 1000));

        // 10 * 1.15 = 11.5 per line: a box 30 high is reached by three lines.
        layout.Update(text, 10f, 0f, 100f, 30f, true, false, Font);

        Assert.Equal(10f, layout.Size);
        Assert.Equal(3, layout.Lines.Count);
        Assert.True(layout.Clipped);
        Assert.DoesNotContain(layout.Lines, l => l.Ellipsis);
    }

    /// <summary>
    /// Each row sets one of size, width and height to zero; the text then counts as clipped without
    /// a character being read.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 60f)]
    [InlineData(10f, 0f, 60f)]
    [InlineData(10f, 100f, 0f)]
    public void NothingIsLaidOutAtNoSizeOrInAnEmptyBox(float size, float width, float height)
    {
        var layout = new TextLayout();

        layout.Update(new string('x', 100_000), size, 6f, width, height, true, false, Font);

        Assert.Empty(layout.Lines);
        Assert.True(layout.Clipped);
        Assert.Equal(0, layout.CharactersRead);
    }
}
