/*
 * Keeps the shared colours, font sizes and corner radii that the scene builders read while they
 * assemble the UI and the track. Colours are parsed from hex once, when the class is initialised,
 * and the sizes are compile-time constants, so assemblies that use them must be rebuilt after a
 * change.
 */
using BrainBridge.Engine.Rendering;

namespace BrainBridge;

/// <summary>The look of the game in one place: colours and font sizes (reference pixels of 1080×1920).</summary>
public static class Theme
{
    public static readonly Color Sky = Color.FromHex("#8FD8FF");
    public static readonly Color Water = Color.FromHex("#1FB2C2");
    public static readonly Color WaterDeep = Color.FromHex("#159AA8");
    public static readonly Color WaterCrest = Color.FromHex("#B8F4F0");
    public static readonly Color Curtain = Color.FromHex("#1B2A49");
    public static readonly Color Panel = Color.FromHex("#FFFFFF");
    /// <summary>
    /// The same navy as Curtain and Ink at 85% opacity. The hex is repeated in each field, so
    /// changing one leaves the others as they are.
    /// </summary>
    public static readonly Color PanelDark = Color.FromHex("#1B2A49").WithAlpha(0.85f);
    public static readonly Color Ink = Color.FromHex("#1B2A49");
    public static readonly Color InkLight = Color.FromHex("#FFFFFF");
    public static readonly Color Accent = Color.FromHex("#FFB300");
    public static readonly Color Primary = Color.FromHex("#2ECC71");
    public static readonly Color PrimaryDark = Color.FromHex("#1E9E55");
    public static readonly Color Secondary = Color.FromHex("#3D8BFF");
    public static readonly Color Danger = Color.FromHex("#FF5A5F");
    public static readonly Color Muted = Color.FromHex("#8A97AD");

    // The race track: every kind of cell has its own colour, readable against the turquoise sea.
    public static readonly Color StartCell = Color.FromHex("#FFD45C");
    public static readonly Color QuestionCell = Color.FromHex("#8E6CFF");
    public static readonly Color AnswerCell = Color.FromHex("#FFF4DC");
    public static readonly Color AnswerCellMark = Color.FromHex("#FF8A3D");
    public static readonly Color FinishCell = Color.FromHex("#3DDC84");
    public static readonly Color FinishBanner = Color.FromHex("#FFFFFF");
    public static readonly Color FinishBannerDark = Color.FromHex("#1B2A49");
    public static readonly Color FallShield = Color.FromHex("#7FE8FF");

    // Standings: the leader's crown, the progress bar and the finish confetti.
    public static readonly Color CrownGold = Color.FromHex("#FFC93C");
    public static readonly Color CrownJewel = Color.FromHex("#E8384F");
    public static readonly Color ProgressTrack = Color.FromHex("#1B2A49").WithAlpha(0.55f);

    /// <summary>
    /// Five of the six repeat the hex of Danger, Accent, Primary, Secondary and InkLight; #B06CFF
    /// exists here alone. They are copies, so a new Accent does not recolour the confetti.
    /// </summary>
    public static readonly IReadOnlyList<Color> Confetti = new[]
    {
        Color.FromHex("#FF5A5F"), Color.FromHex("#FFB300"), Color.FromHex("#2ECC71"), Color.FromHex("#3D8BFF"),
        Color.FromHex("#B06CFF"), Color.FromHex("#FFFFFF"),
    };

    // Placeholder runners until the character looks take over.

    public const float TitleSize = 110f;
    public const float CaptionSize = 72f;
    public const float ButtonSize = 64f;
    public const float BodySize = 52f;
    /// <summary>
    /// Also the base for shrink limits: the nickname stops at 40 × 0.75 = 30 and the shop's league
    /// name at 40 × 0.8 = 32, so changing it moves those too.
    /// </summary>
    public const float SmallSize = 40f;

    public const float PanelRadius = 40f;
    /// <summary>
    /// ShopBuilder gives this radius to the panel that stands in the Play button's place.
    /// </summary>
    public const float ButtonRadius = 48f;
}
