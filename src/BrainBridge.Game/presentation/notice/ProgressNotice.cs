using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Preferences;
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
    private bool toldNotSaved;

    protected override void Update()
    {
        if ((told && toldNotSaved) || !gameLevelController.ProgressChecked || !menuShown()) return;
        // Progress about to be lost matters more than a repair already made; a save that starts failing later
        // in the session is told the next time the menu shows.
        if (!toldNotSaved && Engine.Preferences.NotSaved is not SaveProblem.None and var problem)
        {
            toldNotSaved = told = true;
            notice.Show(NotSavedText(problem), ShowSeconds * 1.5f);
            return;
        }
        if (told) return;
        told = true;
        // A reset file leaves nothing to repair, so at most one of the two applies.
        if (Engine.Preferences.StartedAfterUnreadableFile) notice.Show(ResetText, ShowSeconds);
        else if (gameLevelController.ProgressRepaired || Engine.Preferences.Repairs.Count > 0)
            notice.Show(RepairedText, ShowSeconds);
    }

    /// <summary>That progress will not be kept, and why, in words a player can act on.</summary>
    public static string NotSavedText(SaveProblem problem) =>
        Strings.Format("notice.notSaved", Strings.Get("notice.notSaved." + problem switch
        {
            SaveProblem.NoPermission => "noPermission",
            SaveProblem.DiskFull => "diskFull",
            SaveProblem.PathTooLong => "pathTooLong",
            SaveProblem.WrongKindOfEntry => "wrongKind",
            SaveProblem.LockUnusable => "lockIsFolder",
            SaveProblem.SaveFileUnreadable => "unreadable",
            _ => "unusable",
        }));
}
