using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.UI;

/// <summary>Tints a control lays over its target graphic in each state; white leaves the graphic as it is.</summary>
public readonly record struct SelectableColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly SelectableColors Default = new(
        Color.White,
        new Color(0.95f, 0.95f, 0.95f),
        new Color(0.8f, 0.8f, 0.8f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
