using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Race;

namespace BrainBridge.Presentation;

/// <summary>
/// Tells the player, once the menu is on screen, that the saved progress could not be used as it was: repaired
/// to fit the shipped levels, or begun anew because the save file could not be read.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    public static string RepairedText => Strings.Get("notice.repaired");
    public static string ResetText => Strings.Get("notice.reset");
    public const float ShowSeconds = 6f;

    public NoticeView notice = null!;
    public GameLevelController gameLevelController = null!;

    /// <summary>Whether the menu shows; the notice waits for it so the curtain does not hide it.</summary>
    public Func<bool> menuShown = () => true;

    private bool told;

    protected override void Update()
    {
        if (told || !gameLevelController.ProgressChecked || !menuShown()) return;
        told = true;
        // A reset file leaves nothing to repair, so at most one of the two applies.
        if (Engine.Preferences.StartedAfterUnreadableFile) notice.Show(ResetText, ShowSeconds);
        else if (gameLevelController.ProgressRepaired) notice.Show(RepairedText, ShowSeconds);
    }
}
