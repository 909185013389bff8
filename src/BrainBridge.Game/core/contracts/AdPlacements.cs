namespace BrainBridge.Core;

/// <summary>The placement strings the game passes to the ad system.</summary>
public static class AdPlacements
{
    public const string BannerMenu = "Menu";
    public const string BannerGamePlay = "GamePlay";
    public const string BannerWin = "Win";
    public const string BannerLoose = "Loose";

    public const string WinContinueButton = "WinContinueButton";
    public const string LoseScreen = "LoseScreen";

    public const string TimeFreezer = "TimeFreezer";
    public const string X2Button = "X2Button";
    public const string ContinueButton = "ContinueButton";
    public const string FallDefence = "FallDefence";
    public const string SkipLevel = "skip_level";
    public const string SpellUnlocker = "SpellUnlocker";
    public const string GetCharForReward = "get_char_for_reward";

    /// <summary>Banner position argument: 1 top of the screen, 2 bottom.</summary>
    public const int BannerBottom = 2;
}
