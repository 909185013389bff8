using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// What Esc does when no window took it: on the menu it asks whether to quit, anywhere else it pauses. A window
/// that closed itself on this very press (the leagues, the new-character popup) still counts as open, so one press
/// never both closes a window and asks the question.
/// </summary>
public sealed class EscapeActions : Behaviour
{
    public KeyboardButtons keyboard = null!;
    public GamePause gamePause = null!;
    public QuitQuestion quitQuestion = null!;
    public MenuView menuView = null!;

    private bool menuUncovered;

    protected override void Start() =>
        Subscribe(() => keyboard.EscapeUnclaimed += EscapeUnclaimed,
            () => keyboard.EscapeUnclaimed -= EscapeUnclaimed);

    protected override void LateUpdate() =>
        menuUncovered = menuView.visual.ActiveInHierarchy && menuView.playBtn.IsReachable();

    private void EscapeUnclaimed()
    {
        // An ad covering the game closes on Esc itself once it may; until then Esc does nothing under it.
        if (GameTimeHolds.For(Engine).IsHeldByAd) return;
        if (menuView.visual.ActiveInHierarchy)
        {
            if (menuUncovered) quitQuestion.Show();
            return;
        }
        gamePause.Pause();
    }
}
