using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>The look of the game in one place: colours and font sizes (reference pixels of 1080×1920).</summary>
public static partial class Theme
{
    public static readonly Color Sky = Color.FromHex("#8FD8FF");

    /// <summary>Badges of the named pictures: league emblems and the spells' icons.</summary>
    public static readonly Color LeagueBadge = Color.FromHex("#FFB300");
    public static readonly Color FreezeBadge = Color.FromHex("#4FC3F7");
    public static readonly Color SpeedUpBadge = Color.FromHex("#FF9800");
    public static readonly Color ShieldBadge = Color.FromHex("#7E57C2");
    public static readonly Color SlowDownBadge = Color.FromHex("#26A69A");
    public static readonly Color Water = Color.FromHex("#1FB2C2");
    public static readonly Color WaterDeep = Color.FromHex("#159AA8");
    public static readonly Color WaterCrest = Color.FromHex("#B8F4F0");
    public static readonly Color Curtain = Color.FromHex("#1B2A49");
    public static readonly Color Panel = Color.FromHex("#FFFFFF");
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

    public static readonly IReadOnlyList<Color> Confetti = new[]
    {
        Color.FromHex("#FF5A5F"), Color.FromHex("#FFB300"), Color.FromHex("#2ECC71"), Color.FromHex("#3D8BFF"),
        Color.FromHex("#B06CFF"), Color.FromHex("#FFFFFF"),
    };

    // Spells: the spell button's ready glow and charge veil, the shield's bubble, speed lines, the slowdown tint.
    public static readonly Color SpellReadyGlow = Color.FromHex("#FFE07A");
    public static readonly Color SpellChargeVeil = Color.FromHex("#1B2A49").WithAlpha(0.5f);
    public static readonly Color ShieldBubble = Color.FromHex("#9FF0FF").WithAlpha(0.3f);
    public static readonly Color SpeedLine = Color.FromHex("#FFB02E");
    public static readonly Color SlowTint = Color.FromHex("#3A74FF");

    // The answer buttons' other states and their marks (the marks tell right from wrong without colour).
    public static readonly Color AnswerBlocked = Color.FromHex("#DDE3EC");
    public static readonly Color AnswerFrozen = Color.FromHex("#BFE9FF");
    public static readonly Color CorrectMark = Color.FromHex("#178A47");
    public static readonly Color WrongMark = Color.FromHex("#C8383D");

    // Screens: the hero's row of the win table, a locked shop character, a newly reached league.
    public static readonly Color HeroRowName = Color.FromHex("#E08A00");
    public static readonly Color LockTint = Color.FromHex("#26324D");
    public static readonly Color NewLeague = Color.FromHex("#8E6CFF");

    // A character's rarity badge.
    public static readonly Color RarityNormal = Color.FromHex("#8A97AD");
    public static readonly Color RarityRare = Color.FromHex("#3D8BFF");
    public static readonly Color RarityEpic = Color.FromHex("#B06CFF");

    // The world's light and the scenery: sun, ambient, sharks and flag poles.
    public static readonly Color Sunlight = Color.FromHex("#FFF6E0");
    public static readonly Color Ambient = Color.FromHex("#6B7A8C");
    public static readonly Color SharkFin = Color.FromHex("#4E6178");
    public static readonly Color SharkBelly = Color.FromHex("#0B4F5C").WithAlpha(0.4f);
    public static readonly Color SharkWake = Color.FromHex("#E8FFFD").WithAlpha(0.55f);
    public static readonly Color FlagPole = Color.FromHex("#F4F1EA");
    public static readonly Color ShowcaseFloor = Color.FromHex("#DDF3FF");

    public const float TitleSize = 110f;
    public const float CaptionSize = 72f;
    public const float ButtonSize = 64f;
    public const float BodySize = 52f;
    public const float SmallSize = 40f;

    /// <summary>
    /// The smallest text of the interface, in canvas pixels: 11 screen pixels in the smallest window (360×640,
    /// a third of the canvas), the least a player can read without effort.
    /// </summary>
    public const float MinTextSize = 34f;

    public const float PanelRadius = 40f;
    public const float ButtonRadius = 48f;
}
