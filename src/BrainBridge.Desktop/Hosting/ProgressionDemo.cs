using BrainBridge.Engine.Core;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Developer views of the progression screens: a stored progress that shows the screen, and the presses that
/// open it once the menu has been up long enough for the curtain to lift.
/// </summary>
internal static class ProgressionDemo
{
    private const int PressAfterMenuFrames = 60;

    public static void Prepare(GameEngine engine, string screen)
    {
        var prefs = engine.Preferences;
        prefs.SetInt(LevelModel.CurrentUserLevelKey, 5);
        prefs.SetFloat(LevelModel.UserExpKey, 300f);
        if (screen == "popup") prefs.SetInt(NewHeroPopupController.NewLevelCharShowKey, 5);
        var presses = screen switch
        {
            "leagues" or "leagues-bottom" => 1,
            "shop-level" => 5,
            "shop-reward" => 8,
            _ => 0,
        };
        var menuFrames = 0;
        engine.FrameEnded += () =>
        {
            // The list is laid out a frame after it is filled; then it can be scrolled to its end.
            if (presses == 0 && screen == "leagues-bottom" && engine.FindFirst<LeagesWindowView>() is { scroll: { } s })
                s.NormalizedScroll = 1f;
            if (presses == 0 || engine.FindFirst<MenuView>() is not { } menu || !menu.visual.ActiveSelf) return;
            if (++menuFrames < PressAfterMenuFrames) return;
            if (screen.StartsWith("leagues", StringComparison.Ordinal)) menu.leagesBtn.Press();
            else engine.FindFirst<ShopView>()?.nextBtn.Press();
            presses--;
        };
    }
}
