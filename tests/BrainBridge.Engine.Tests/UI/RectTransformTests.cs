/*
 * Checks how anchors, pivot, position, size, parent scale and screen size turn into canvas
 * rectangles. The tests build elements on a UiScreen, whose canvas measures 1080 x 1920 until a
 * test changes the pointer system's ScreenSize. Rectangles start at the top-left corner with Y
 * growing downward, and are compared through AssertRect where rounding could matter.
 */
using System.Numerics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The names select the switch case in the test below, and an unknown name ends in its default
    /// branch, so a new layout needs a case of its own.
    /// </summary>
    public static TheoryData<string, UiRect> Layouts => new()
    {
        { "centre", new UiRect(440f, 910f, 200f, 100f) },
        { "top-left", new UiRect(10f, 20f, 100f, 50f) },
        { "bottom-right", new UiRect(970f, 1850f, 100f, 50f) },
        { "stretch", new UiRect(10f, 20f, 1040f, 1860f) },
        { "top bar", new UiRect(50f, 50f, 980f, 200f) },
        { "stretch, pivot in a corner", new UiRect(10f, 20f, 1040f, 1860f) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchorsPivotPositionAndSizeGiveTheCanvasRectangle(string layout, UiRect expected)
    {
        var screen = new UiScreen();
        var rect = RectTransform.Create(screen.Engine, layout, screen.Root);
        switch (layout)
        {
            case "centre":
                rect.Center(new Vector2(200f, 100f));
                break;
            case "top-left":
                rect.Place(Vector2.Zero, new Vector2(10f, 20f), new Vector2(100f, 50f));
                break;
            // The position is measured between the element's own bottom-right corner and the
            // anchor: 1080 - 10 - 100 = 970 and 1920 - 20 - 50 = 1850.
            case "bottom-right":
                rect.Place(Vector2.One, new Vector2(-10f, -20f), new Vector2(100f, 50f));
                break;
            // The four numbers are left, top, right and bottom insets: 1080 - 10 - 30 = 1040 wide
            // and 1920 - 20 - 40 = 1860 high.
            case "stretch":
                rect.Stretch(10f, 20f, 30f, 40f);
                break;
            case "top bar":
                rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
                rect.Pivot = new Vector2(0.5f, 0f);
                // Along a stretched axis SizeDelta is added to the anchor span, 1080 - 100 = 980;
                // along the other it is the height itself.
                rect.SizeDelta = new Vector2(-100f, 200f);
                rect.AnchoredPosition = new Vector2(0f, 50f);
                break;
            default:
                // A corner pivot must not change the stretched result, so the expected rectangle
                // equals that of "stretch".
                rect.Pivot = new Vector2(1f, 0f);
                rect.Stretch(10f, 20f, 30f, 40f);
                break;
        }

        AssertRect(expected, rect.GetCanvasRect());
    }

    [Fact]
    public void ParentScaleShrinksChildrenAboutThePivotAndHitTestsFollow()
    {
        var screen = new UiScreen();
        var parent = RectTransform.Create(screen.Engine, "parent", screen.Root).Center(new Vector2(400f, 400f));
        // The parent shrinks about its centre at 540, 960, from 400 to 200 a side, which puts its
        // corner at 440, 860.
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = RectTransform.Create(screen.Engine, "child", parent.Transform)
            .Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));

        AssertRect(new UiRect(440f, 860f, 200f, 200f), parent.GetCanvasRect());
        AssertRect(new UiRect(440f, 860f, 50f, 50f), child.GetCanvasRect());
        Assert.True(child.Contains(new Vector2(445f, 865f)));
        // The child spans X 440 to 490, and the right edge itself no longer counts as inside.
        Assert.False(child.Contains(new Vector2(490f, 865f)));
        Assert.Equal(new Vector2(100f, 100f), child.Size);

        // The target is 100 canvas units from the parent's corner on both axes; divided by the
        // scale of 0.5 that gives an anchored position of 200.
        child.CanvasPosition = new Vector2(540f, 960f);
        Assert.Equal(new Vector2(200f, 200f), child.AnchoredPosition);
        AssertRect(new UiRect(540f, 960f, 50f, 50f), child.GetCanvasRect());
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. For 1920 x 1080 that is 0.5625,
    /// and 1920 / 0.5625 gives a canvas 3413.33 wide.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0.5f, 1080f, 1920f)]
    [InlineData(1080f, 2400f, 1f, 1080f, 2400f)]
    [InlineData(1920f, 1080f, 0.5625f, 3413.33f, 1920f)]
    public void TheCanvasKeepsTheWholeReferenceVisibleAndGrowsAlongTheLongerSide(
        float width, float height, float scale, float canvasWidth, float canvasHeight)
    {
        var screen = new UiScreen();
        screen.Engine.Pointer.ScreenSize = new Vector2(width, height);
        var bottomBar = RectTransform.Create(screen.Engine, "bar", screen.Root);
        bottomBar.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(200f, 100f));

        Assert.Equal(scale, screen.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, screen.Canvas.Size.X, 1);
        Assert.Equal(canvasHeight, screen.Canvas.Size.Y, 1);
        Assert.Equal(canvasHeight, bottomBar.GetCanvasRect().Bottom, 1);
        // Converting the screen's middle to canvas units and back must return the same point.
        Assert.Equal(new Vector2(width / 2f, height / 2f), screen.Engine.Pointer.CanvasToScreen(
            screen.Engine.Pointer.ScreenToCanvas(new Vector2(width / 2f, height / 2f))));
    }

    /// <summary>
    /// Compares to three decimals, since scaling and anchoring in floats may leave tiny
    /// differences.
    /// </summary>
    private static void AssertRect(UiRect expected, UiRect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
