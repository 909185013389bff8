using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Developer views of the progression screens: a stored progress that shows the screen, and the key presses that
/// open it once the menu has been up long enough for the curtain to lift.
/// </summary>
internal static class ProgressionDemo
{
    private const int PressAfterMenuFrames = 60;

    public static void Prepare(GameEngine engine, string screen)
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
            _ => 0,
        };
        var menuFrames = 0;
        var keyboard = new KeyboardPresser(engine);
        engine.FrameEnded += () =>
        {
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
}
