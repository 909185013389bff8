using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// Developer views of the progression screens: a stored progress that shows the screen, and the key presses that
/// open it once the menu has been up long enough for the curtain to lift.
/// </summary>
internal sealed class ProgressionDemo : IGameDriver
{
    private const int PressAfterMenuFrames = 60;

    private readonly string screen;

    /// <param name="screen">leagues, popup, shop-level or shop-reward.</param>
    public ProgressionDemo(string screen) => this.screen = screen;

    public void BeforeStart(GameEngine engine)
    {
        var prefs = engine.Preferences;
        prefs.SetInt(LicensePopup.PolicyAcceptedKey, 1);
        prefs.SetInt(LevelModel.CurrentUserLevelKey, 5);
        prefs.SetFloat(LevelModel.UserExpKey, 300f);
        if (screen == "popup") prefs.SetInt(NewHeroPopupController.NewLevelCharShowKey, 5);
        var presses = screen switch
        {
            "leagues" => 1,
            "shop-level" => 5,
            "shop-reward" => 8,
            // The settings, then their share twice: the first share must keep this screen, the second the next.
            "share" => 3,
            _ => 0,
        };
        var menuFrames = 0;
        var keyboard = new KeyboardPresser(engine);
        engine.FrameEnded += () =>
        {
            if (presses == 0 || GameScreens.Menu(engine) is not { } menu) return;
            if (++menuFrames < PressAfterMenuFrames || keyboard.Busy) return;
            var settings = engine.FindFirst<SettingsWindow>();
            var button = screen.StartsWith("leagues", StringComparison.Ordinal) ? menu.leagesBtn
                : screen == "share" ? settings?.visual.ActiveSelf == true ? settings.shareBtn : menu.settingsBtn
                : GameScreens.ShopNextButton(engine);
            if (button is null) return;
            keyboard.Press(button);
            presses--;
        };
    }
}
