using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>What the host draws of the interface, gathered after the frame's last step.</summary>
public static class UiDrawList
{
    /// <summary>
    /// Replaces the contents of <paramref name="into"/> with every visible graphic, bottom first. Reusing the same
    /// list frame after frame allocates nothing once it has grown to the screen's size.
    /// </summary>
    public static void Build(GameEngine engine, List<UiDrawItem> into)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(into);
        engine.Canvases.BuildDrawList(into);
    }
}
