using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.UI;

/// <summary>
/// A text label drawn by the host inside its rectangle. Labels do not take taps unless asked to, so a caption
/// laid over a button never steals the button's tap.
/// </summary>
public sealed class Text : Graphic
{
    private string value = "";

    public Text()
    {
        Color = Color.Black;
        RaycastTarget = false;
    }

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks lines at the rectangle's width; without it the text runs on in one line.</summary>
    public bool Wrap { get; set; } = true;

    public bool Bold { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in reference pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>When above 0 the host shrinks a text that does not fit, down to this size at the smallest.</summary>
    public float AutoShrinkMinSize { get; set; }
}
