/*
 * Checks the canvas rectangles that the vertical and grid layout groups give to the children of
 * their object. The list test runs the layout itself through LayoutNow, while the grid test lets a
 * simulated frame do it. Expected rectangles are in canvas units from the top-left corner, with Y
 * growing downward.
 */
using System.Numerics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class LayoutGroupTests
{
    [Fact]
    public void AVerticalListStacksItsActiveChildrenInsideThePaddingAndGrowsToFitThem()
    {
        var screen = new UiScreen();
        var list = RectTransform.Create(screen.Engine, "list", screen.Root)
            .Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(600f, 50f));
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new Padding(10f, 20f, 30f, 40f);
        layout.Spacing = 5f;
        layout.ResizeToContent = true;
        var rows = new RectTransform[3];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = RectTransform.Create(screen.Engine, $"row{i}", list.Transform).Center(new(50f, 100f + i * 10f));
        // The inactive row must take neither height nor spacing: the third row starts at 120 + 100
        // + 5 = 225.
        rows[1].SceneObject.SetActive(false);

        layout.LayoutNow();

        Assert.Equal(new UiRect(110f, 120f, 560f, 100f), rows[0].GetCanvasRect());
        Assert.Equal(new UiRect(110f, 225f, 560f, 120f), rows[2].GetCanvasRect());
        // The 60 is top plus bottom padding, 20 + 40, so the height grows from 50 to 285 while the
        // width stays.
        Assert.Equal(new Vector2(600f, 100f + 5f + 120f + 60f), list.Size);
    }

    [Fact]
    public void AGridFillsRowsLeftToRightAndFitsAsManyColumnsAsTheWidthHolds()
    {
        var screen = new UiScreen();
        var shop = RectTransform.Create(screen.Engine, "shop", screen.Root)
            .Place(Vector2.Zero, Vector2.Zero, new Vector2(700f, 1000f));
        var grid = shop.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(200f, 250f);
        grid.Spacing = new Vector2(20f, 30f);
        var cells = new RectTransform[4];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = RectTransform.Create(screen.Engine, $"cell{i}", shop.Transform);

        screen.Move(0f, 0f);

        // Three columns need 3 * 200 + 2 * 20 = 640 of the 700 and a fourth would need 860, so the
        // fourth cell wraps to Y 250 + 30.
        Assert.Equal(new UiRect(0f, 0f, 200f, 250f), cells[0].GetCanvasRect());
        Assert.Equal(new UiRect(440f, 0f, 200f, 250f), cells[2].GetCanvasRect());
        Assert.Equal(new UiRect(0f, 280f, 200f, 250f), cells[3].GetCanvasRect());
    }
}
