using BrainBridge.Engine.Core;
using BrainBridge.Engine.Preferences;
using BrainBridge.Race;

namespace BrainBridge.Presentation;

/// <summary>
/// Tells the player, once the menu is on screen, that the saved progress could not be used as it was: repaired
/// to fit the shipped levels, or begun anew because the save file could not be read.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    public const string RepairedText = "Сохранение было повреждено и исправлено.";
    public const string ResetText = "Сохранение не читалось — игра начата заново.";
    public const string NotSavedText = "Прогресс не сохранится: ";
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
            notice.Show(NotSavedText + Why(problem), ShowSeconds * 1.5f);
            return;
        }
        if (told) return;
        told = true;
        // A reset file leaves nothing to repair, so at most one of the two applies.
        if (Engine.Preferences.StartedAfterUnreadableFile) notice.Show(ResetText, ShowSeconds);
        else if (gameLevelController.ProgressRepaired || Engine.Preferences.Repairs.Count > 0)
            notice.Show(RepairedText, ShowSeconds);
    }

    public static string Why(SaveProblem problem) => problem switch
    {
        SaveProblem.NoPermission => "в папку с данными нельзя писать.",
        SaveProblem.DiskFull => "на диске нет места.",
        SaveProblem.PathTooLong => "путь к папке с данными слишком длинный.",
        SaveProblem.WrongKindOfEntry => "на месте папки или файла сохранения лежит другое.",
        SaveProblem.LockUnusable => "файл блокировки — это папка.",
        SaveProblem.SaveFileUnreadable => "файл сохранения не читается (он не тронут).",
        _ => "папку с данными нельзя использовать.",
    };
}
