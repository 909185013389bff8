using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Developer views of the progression screens: a stored progress that shows the screen, and the key presses that
/// open it once the menu has been up long enough for the curtain to lift.
/// </summary>
internal static class ProgressionDemo
{
    private const int PressAfterMenuFrames = 60;
    private const int WinAfterPlayFrames = 240;

    public static void Prepare(GameEngine engine, string screen)
    {
        var prefs = engine.Preferences;
        prefs.SetInt(LicensePopup.PolicyAcceptedKey, 1);
        // The win view starts a few points short of the next league, so the win shows the new league.
        prefs.SetInt(LevelModel.CurrentUserLevelKey, screen == "win" ? 4 : 5);
        prefs.SetFloat(LevelModel.UserExpKey, screen == "win" ? 225f : 300f);
        if (screen == "popup") prefs.SetInt(NewHeroPopupController.NewLevelCharShowKey, 5);
        if (screen == "win")
        {
            PlayThenWin(engine);
            return;
        }
        var presses = screen switch
        {
            "leagues" or "leagues-bottom" => 1,
            "shop-level" => 5,
            "shop-reward" => 8,
            _ => 0,
        };
        var menuFrames = 0;
        var keyboard = new KeyboardPresser(engine);
        engine.FrameEnded += () =>
        {
            // The list is laid out a frame after it is filled; then it can be scrolled to its end.
            if (presses == 0 && screen == "leagues-bottom" && engine.FindFirst<LeagesWindowView>() is { scroll: { } s })
                s.NormalizedScroll = 1f;
            if (presses == 0 || engine.FindFirst<MenuView>() is not { } menu || !menu.visual.ActiveSelf) return;
            if (++menuFrames < PressAfterMenuFrames || keyboard.Busy) return;
            var button = screen.StartsWith("leagues", StringComparison.Ordinal)
                ? menu.leagesBtn
                : engine.FindFirst<ShopView>()?.nextBtn;
            if (button is null) return;
            keyboard.Press(button);
            presses--;
        };
    }

    /// <summary>Presses Play with Enter, and a few seconds into the race lets the hero win it on the spot.</summary>
    private static void PlayThenWin(GameEngine engine)
    {
        var menuFrames = 0;
        var playFrames = -1;
        engine.FrameEnded += () =>
        {
            if (playFrames >= 0)
            {
                if (++playFrames == WinAfterPlayFrames) engine.FindFirst<GameWinController>()?.WinGame();
                return;
            }
            if (engine.FindFirst<MenuView>() is not { } menu || !menu.visual.ActiveSelf) return;
            if (++menuFrames < PressAfterMenuFrames) return;
            // Enter presses the menu's main button, Play.
            engine.Input.TapKey(Key.Enter);
            playFrames = 0;
        };
    }
}
