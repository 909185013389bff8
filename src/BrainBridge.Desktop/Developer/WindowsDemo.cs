using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// Developer views of the game's windows: the settings over the menu, the quit question, and the pause panel over
/// a race, opened the way a keyboard player opens them once the menu has been up for a moment.
/// </summary>
internal sealed class WindowsDemo : IGameDriver
{
    public static readonly string[] Screens = { "settings", "quit", "pause" };

    private const int PressAfterMenuFrames = 60;

    private readonly string screen;

    /// <param name="screen">settings, quit or pause.</param>
    public WindowsDemo(string screen) => this.screen = screen;

    public void BeforeStart(GameEngine engine)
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
                if (!GameScreens.RaceCanPause(engine)) return;
                engine.Input.TapKey(Key.Escape);
                done = true;
                return;
            }
            if (GameScreens.Menu(engine) is not { } menu || ++menuFrames < PressAfterMenuFrames) return;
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
