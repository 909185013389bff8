using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The desktop's windows: the pause panel over a race, the quit question over the menu with the menu's own quit
/// button, and the Esc handling that opens them. They lie under the settings window, which the pause panel opens.
/// </summary>
public static class PauseWindowsBuilder
{
    public sealed record Windows(GamePause Pause, QuitQuestion Quit, Button MenuQuitButton);

    public static Windows Build(Transform windowsCanvas, MenuView menu, KeyboardButtons keyboard)
    {
        var pause = BuildPause(windowsCanvas);
        var quit = BuildQuitQuestion(windowsCanvas);
        // Drawn first on their canvas, so the settings window opened from the pause panel comes over it.
        quit.Transform.SetAsFirstSibling();
        pause.Transform.SetAsFirstSibling();
        var quitButton = BuildMenuQuitButton(menu, quit);
        BuildPauseButton(windowsCanvas, pause);

        var escape = keyboard.SceneObject.AddComponent<EscapeActions>();
        escape.keyboard = keyboard;
        escape.gamePause = pause;
        escape.quitQuestion = quit;
        escape.menuView = menu;
        keyboard.SceneObject.AddComponent<FocusLossPause>().gamePause = pause;
        return new Windows(pause, quit, quitButton);
    }

    private static GamePause BuildPause(Transform canvas)
    {
        var card = MenuWindowsBuilder.Card(canvas, "PauseWindow", new Vector2(820f, 860f), out var visual);
        var pause = visual.AddComponent<GamePause>();
        MenuWindowsBuilder.Title(card.Transform, Strings.Get("pause.title"));
        var resume = MenuWindowsBuilder.CardButton(card.Transform, "ResumeBtn", Strings.Get("pause.resume"), Theme.Primary, 220f);
        resume.SceneObject.AddComponent<DefaultButtonKey>();
        resume.SceneObject.AddComponent<EscapeButtonKey>();
        var settings = MenuWindowsBuilder.CardButton(card.Transform, "SettingsBtn", Strings.Get("menu.settings"), Theme.Secondary,
            400f);
        var toMenu = MenuWindowsBuilder.CardButton(card.Transform, "MenuBtn", Strings.Get("pause.toMenu"), Theme.Muted, 580f);
        KeyHint(card.Transform, Strings.Get("pause.keyHint"));
        pause.visual = visual;
        pause.curtain = canvas.SceneObject.Engine.FindFirst<LevelLoaderView>(includeInactive: true);
        pause.card = card.RectTransform;
        pause.menuRowHeight = 180f;
        pause.resumeBtn = resume;
        pause.settingsBtn = settings;
        pause.menuBtn = toMenu;
        visual.SetActive(false);
        return pause;
    }

    private static QuitQuestion BuildQuitQuestion(Transform canvas)
    {
        var card = MenuWindowsBuilder.Card(canvas, "QuitQuestion", new Vector2(820f, 620f), out var visual);
        var question = visual.AddComponent<QuitQuestion>();
        MenuWindowsBuilder.Title(card.Transform, Strings.Get("quit.title"));
        var quit = MenuWindowsBuilder.CardButton(card.Transform, "QuitBtn", Strings.Get("quit.quit"), Theme.Danger, 200f);
        quit.SceneObject.AddComponent<DefaultButtonKey>();
        var stay = MenuWindowsBuilder.CardButton(card.Transform, "StayBtn", Strings.Get("quit.stay"), Theme.Primary, 370f);
        stay.SceneObject.AddComponent<EscapeButtonKey>();
        KeyHint(card.Transform, Strings.Get("quit.keyHint"));
        question.visual = visual;
        question.quitBtn = quit;
        question.stayBtn = stay;
        visual.SetActive(false);
        return question;
    }

    /// <summary>The race screen's pause button in the top right corner, clear of every card.</summary>
    private static void BuildPauseButton(Transform canvas, GamePause pause)
    {
        var holder = Ui.Group(canvas, "PauseButton");
        holder.Transform.SetAsFirstSibling();
        var size = new Vector2(110f, 110f);
        var button = Ui.Button(holder.Transform, "PauseBtn", "", Theme.PanelDark, size, 56f);
        Ui.Rect(button).Place(new Vector2(1f, 0f), new Vector2(-30f, 30f), size);
        // The two bars of the pause sign, drawn rather than taken from the font, which has no such glyph.
        foreach (var x in new[] { -15f, 15f })
        {
            var bar = Ui.Panel(button.Transform, "Bar", Theme.InkLight, 6f);
            bar.RaycastTarget = false;
            bar.RectTransform.Center(new Vector2(16f, 50f), new Vector2(x, 0f));
        }
        UiMotion.Press(button);
        button.SceneObject.SetActive(false);
        var view = holder.SceneObject.AddComponent<PauseButtonView>();
        view.gamePause = pause;
        view.pauseBtn = button;
    }

    /// <summary>The keys that answer a window, in small print at the bottom of its card.</summary>
    private static void KeyHint(Transform card, string text)
    {
        var hint = Ui.Label(card, "KeyHint", text, Theme.SmallSize - 6f, Theme.Muted);
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(760f, 56f));
    }

    /// <summary>A small button in the menu's top right corner that asks the quit question.</summary>
    private static Button BuildMenuQuitButton(MenuView menu, QuitQuestion quit)
    {
        var size = new Vector2(230f, 96f);
        var button = Ui.Button(menu.visual.Transform, "QuitBtn", Strings.Get("menu.quit"), Theme.PanelDark, size, Theme.SmallSize);
        Ui.Rect(button).Place(new Vector2(1f, 0f), new Vector2(-30f, 30f), size);
        UiMotion.Press(button);
        button.OnClick += quit.Show;
        return button;
    }
}
