using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Quiz;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The one place the developer drivers read the game's own state: which screen is up, and what a player sees on it
/// that no key can ask (the right answer, a button to reach with Tab). Everything else they do goes through the
/// keys a player presses and the window's frame observers.
/// </summary>
internal static class GameScreens
{
    public static bool MenuShown(GameEngine engine) => Menu(engine) is not null;

    /// <summary>The menu, when it is on screen.</summary>
    public static MenuView? Menu(GameEngine engine) =>
        engine.FindFirst<MenuView>() is { visual.ActiveSelf: true } menu ? menu : null;

    /// <summary>The menu is up and Play can be pressed.</summary>
    public static bool MenuReadyForPlay(GameEngine engine) => Menu(engine)?.playBtn.IsInteractable() == true;

    /// <summary>The game scene's menu exists and is not on screen: a race, its lobby or an outcome is.</summary>
    public static bool MenuLeft(GameEngine engine) => engine.FindFirst<MenuView>() is { visual.ActiveSelf: false };

    /// <summary>The shield offer before a race, which a video pays for.</summary>
    public static bool ShieldOfferShown(GameEngine engine) =>
        engine.FindFirst<FallSaferGiverView>(includeInactive: true) is { visual.ActiveInHierarchy: true };

    /// <summary>The privacy notice of the first start.</summary>
    public static bool PolicyShown(GameEngine engine) =>
        engine.FindFirst<LicensePopup>() is { visual.ActiveSelf: true };

    /// <summary>The number (0 to 2) of the right answer while a question counts down, or null.</summary>
    public static int? RightAnswerOnScreen(GameEngine engine) =>
        engine.FindFirst<QuizController>() is { } quiz && quiz.questionView.visual.ActiveSelf &&
        quiz.quizTimer.TimerIsWorks()
            ? quiz.GetCorrectAnswerNumber()
            : null;

    /// <summary>The quiz panel while a question counts down, or null.</summary>
    public static QuestionView? QuestionOnScreen(GameEngine engine) =>
        engine.FindFirst<QuizController>() is { } quiz && quiz.questionView.visual.ActiveSelf &&
        quiz.quizTimer.TimerIsWorks()
            ? quiz.questionView
            : null;

    /// <summary>A race is under way and Esc would pause it.</summary>
    public static bool RaceCanPause(GameEngine engine) =>
        engine.FindFirst<GamePause>(includeInactive: true)?.CanPause == true;

    /// <summary>The shop's button to the next reward, on the menu.</summary>
    public static Button? ShopNextButton(GameEngine engine) => engine.FindFirst<ShopView>()?.nextBtn;

    /// <summary>The button the keyboard's highlight rests on.</summary>
    public static Button? KeyboardFocused(GameEngine engine) => engine.FindFirst<KeyboardFocus>()?.Focused;
}
