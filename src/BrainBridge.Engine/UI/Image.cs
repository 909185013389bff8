namespace BrainBridge.Engine.UI;

/// <summary>A coloured, optionally rounded or partly filled rectangle, with a picture when a sprite is named.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>Name of the picture the host draws; null draws a plain colour.</summary>
    public string? Sprite { get; set; }

    /// <summary>Rounded corners, in reference pixels, for panels and buttons.</summary>
    public float CornerRadius { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Direction of a radial sweep seen on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Part shown when <see cref="Type"/> is filled, kept within 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw the sprite at its own shape, centred in the rectangle, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
