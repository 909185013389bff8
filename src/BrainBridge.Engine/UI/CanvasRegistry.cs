using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// The canvases switched on in one engine, in draw order. Drawing and tap testing both read it, so the canvas that
/// is drawn on top is the one asked first for taps.
/// </summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> canvases = new();
    private readonly UiDrawCollector drawCollector = new();

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Lowest sorting order first; canvases of equal order keep the order in which they were enabled.</summary>
    internal List<Canvas> Sorted()
    {
        // Stable insertion sort: the list is nearly always in order already.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortingOrder > c.SortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
        return canvases;
    }

    /// <summary>Replaces the contents of <paramref name="into"/> with every visible graphic, bottom first.</summary>
    internal void BuildDrawList(List<UiDrawItem> into)
    {
        into.Clear();
        var sorted = Sorted();
        drawCollector.Target = into;
        try
        {
            UiWalker.Walk(sorted, drawCollector);
        }
        finally
        {
            drawCollector.Target = null;
        }
    }
}
