/*
 * Toggles a confirmation panel: the stay button only closes it, the quit button closes it and then
 * requests the game's exit.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>«Выйти из игры?» over the menu: leave, or stay where the player was.</summary>
public sealed class QuitQuestion : Behaviour
{
    public SceneObject visual = null!;
    public Button quitBtn = null!;
    public Button stayBtn = null!;

    /// <summary>
    /// Read from the panel itself, so no separate flag can drift.
    /// </summary>
    public bool IsShown => visual.ActiveSelf;

    protected override void Awake()
    {
        Subscribe(() => quitBtn.OnClick += Quit, () => quitBtn.OnClick -= Quit);
        Subscribe(() => stayBtn.OnClick += Hide, () => stayBtn.OnClick -= Hide);
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    private void Quit()
    {
        // Hidden first, so a game still running after the request has no question left open.
        Hide();
        GameExit.Request(Engine);
    }
}
