using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Developer views of the game's windows: the settings over the menu, the quit question, and the pause panel over
/// a race, opened the way a keyboard player opens them once the menu has been up for a moment.
/// </summary>
internal static class WindowsDemo
{
    private const int PressAfterMenuFrames = 60;

    public static bool Shows(string screen) => screen is "settings" or "quit" or "pause";

    public static void Prepare(GameEngine engine, string screen)
    {
        engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1);
        var keyboard = new KeyboardPresser(engine);
        var menuFrames = 0;
        var playPressed = false;
        var done = false;
        engine.FrameEnded += () =>
        {
            if (done || keyboard.Busy) return;
            if (playPressed)
            {
                // Esc pauses once the race shows its pause button.
                if (engine.FindFirst<PauseButtonView>() is not { } pause || !pause.gamePause.CanPause) return;
                engine.Input.TapKey(Key.Escape);
                done = true;
                return;
            }
            if (engine.FindFirst<MenuView>() is not { } menu || !menu.visual.ActiveSelf) return;
            if (++menuFrames < PressAfterMenuFrames) return;
            switch (screen)
            {
                case "settings":
                    keyboard.Press(menu.settingsBtn);
                    done = true;
                    break;
                case "quit":
                    engine.Input.TapKey(Key.Escape);
                    done = true;
                    break;
                default:
                    keyboard.Press(menu.playBtn);
                    playPressed = true;
                    break;
            }
        };
    }
}
