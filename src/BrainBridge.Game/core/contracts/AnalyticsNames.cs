/*
 * Holds compile-time strings in two groups, screens first and then buttons, with no logic or
 * state; the compiler copies each value into the code that uses it, so a changed value reaches
 * another assembly only when that assembly is rebuilt.
 */
namespace BrainBridge.Core;

/// <summary>Button and screen names of the "Button_Click" event, as the analytics dashboards expect them.</summary>
public static class AnalyticsNames
{
    public const string ScreenMenu = "Menu";
    public const string ScreenSettings = "Settings";
    public const string ScreenGamePlay = "GamePlay";
    /// <summary>
    /// The value does not follow from the identifier here: ScreenWin yields "WinScreen", while the
    /// banner placement for winning in AdPlacements is "Win", so the two are not interchangeable.
    /// </summary>
    public const string ScreenWin = "WinScreen";
    public const string ScreenLose = "LoseScreen";
    public const string ScreenFallSaver = "FallSaver";
    public const string ScreenCharacterShop = "CharacterShop";

    public const string Play = "Play";
    /// <summary>
    /// Same text as ScreenSettings, so only its role in the event tells the button from the screen.
    /// </summary>
    public const string Settings = "Settings";
    /// <summary>
    /// The spelling is part of the reported value; altering it would produce a different name in
    /// the analytics data.
    /// </summary>
    public const string LeagesWindow = "LeagesWindow";
    public const string Share = "Share";
    public const string RateUs = "RateUs";
    public const string FreezeTimer = "FreezeTimer";
    public const string UnlockSpell = "UnlockSpell";
    public const string NextLevel = "NextLevel";
    public const string ExtraReward = "ExtraReward";
    public const string Restart = "Restart";
    public const string ExtraLife = "ExtraLife";
    public const string GetShield = "GetShield";
    public const string Close = "Close";
    public const string PrevCharacter = "PrevCharacter";
    public const string NextCharacter = "NextCharacter";
    public const string GetForReward = "GetForReward";
}
