/*
 * Builds the screens on two canvases and connects their widgets to the view components that run
 * them. Each view sits on a root object of its own, while what the player sees hangs below it in a
 * separate object, so a view can hide its picture and stay active itself. Nothing is shown or
 * switched by game state here; the code only sets the starting state. Texts are looked up during
 * the build, so the language must be set first.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The game scene's screens: menu, race panel, level caption and the loading curtain.</summary>
public static class ScreensBuilder
{
    /// <summary>
    /// Carries only the views the caller gets back; the race panel, level caption and curtain are
    /// built without being returned.
    /// </summary>
    public sealed record Screens(MenuView Menu, ShopView Shop);

    public static Screens Build(GameEngine engine)
    {
        var canvas = Ui.Canvas(engine, "ScreensCanvas", 0);
        var menu = BuildMenu(canvas.Transform);
        // Needs the finished menu: the shop hangs inside the menu's visual, so hiding that hides
        // the shop too, and it is given the play button.
        var shop = ShopBuilder.BuildView(menu.visual.Transform, menu.playBtn);
        BuildRacePanel(canvas.Transform);
        BuildLevelCaption(canvas.Transform);

        // Sorting order 100 against 0 draws the curtain in front of the other screens, whatever
        // order they are built in.
        var curtainCanvas = Ui.Canvas(engine, "CurtainCanvas", 100);
        BuildCurtain(curtainCanvas.Transform);
        return new Screens(menu, shop);
    }

    private static MenuView BuildMenu(Transform canvas)
    {
        var root = Ui.Group(canvas, "MenuView");
        var view = root.SceneObject.AddComponent<MenuView>();
        var visual = Ui.Group(root.Transform, "Visual");

        var title = Ui.Label(visual.Transform, "Title", "BrainBridge", Theme.TitleSize, Theme.InkLight);
        title.Bold = true;
        title.OutlineColor = Theme.Ink;
        title.OutlineWidth = 6f;
        // Anchor y 0 is the top edge and offsets grow downward, so the title spans 220 to 380, the
        // level badge 400 to 520, and the league view starts at 540. Changing one height means
        // moving those below it.
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(1000f, 160f));

        var caption = Ui.Label(visual.Transform, "LevelCaption", Strings.Format("level.caption", 1), Theme.CaptionSize, Theme.Ink);
        caption.Bold = true;
        var captionBack = Ui.Panel(visual.Transform, "LevelBadge", Theme.Panel, 60f);
        captionBack.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(420f, 120f));
        // The caption was created before its badge, directly under the visual. Moving it into the
        // badge makes it draw on top of the panel, and Stretch must come afterwards to fill the
        // badge and not the screen.
        caption.Transform.SetParent(captionBack.Transform, false);
        caption.RectTransform.Stretch();

        var league = LeagueViewBuilder.Build(visual.Transform, "LeageView");
        Ui.Rect(league).Place(new Vector2(0.5f, 0f), new Vector2(0f, 540f), LeagueViewBuilder.Size);

        var bottom = Ui.Group(visual.Transform, "Buttons");
        var play = Ui.Button(bottom.Transform, "PlayBtn", Strings.Get("menu.play"), Theme.Primary, ShopBuilder.PlaySize, 80f);
        Ui.Rect(play).Place(new Vector2(0.5f, 1f), ShopBuilder.PlayPosition, ShopBuilder.PlaySize);
        play.SceneObject.AddComponent<DefaultButtonKey>();
        var settings = Ui.Button(bottom.Transform, "SettingsBtn", Strings.Get("menu.settings"), Theme.Secondary,
            new Vector2(380f, 130f), Theme.BodySize);
        // Anchor y 1 is the bottom edge, so negative offsets go up. Centres at -210 and 210 with a
        // width of 380 leave a gap of 40 between this button and the leagues button.
        Ui.Rect(settings).Place(new Vector2(0.5f, 1f), new Vector2(-210f, -180f), new Vector2(380f, 130f));
        var leagues = Ui.Button(bottom.Transform, "LeaguesBtn", Strings.Get("menu.leagues"), Theme.Accent,
            new Vector2(380f, 130f), Theme.BodySize);
        Ui.Rect(leagues).Place(new Vector2(0.5f, 1f), new Vector2(210f, -180f), new Vector2(380f, 130f));

        var nickBack = Ui.Panel(visual.Transform, "NickName", Theme.Panel, 36f);
        nickBack.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -600f), new Vector2(640f, 110f));
        // Any name is kept as typed; a long one shrinks, then is cut off at the field's edges.
        nickBack.SceneObject.AddComponent<RectMask>();
        var nickText = Ui.Label(nickBack.Transform, "Text", "", Theme.BodySize, Theme.Ink);
        nickText.Wrap = false;
        nickText.AutoShrinkMinSize = Theme.MinTextSize;
        nickText.RectTransform.Stretch(24f, 0f, 24f, 0f);
        // Lies over the typed text with the same side margins, so both occupy the same area. Its
        // wording is set through the input field below, once both labels are attached.
        var nickPlaceholder = Ui.Label(nickBack.Transform, "Placeholder", "", Theme.BodySize, Theme.Muted);
        nickPlaceholder.RectTransform.Stretch(24f, 0f, 24f, 0f);
        var nick = nickBack.SceneObject.AddComponent<InputField>();
        nick.Label = nickText;
        nick.PlaceholderLabel = nickPlaceholder;
        nick.Placeholder = Strings.Get("menu.namePlaceholder");

        view.visual = visual.SceneObject;
        view.playBtn = play;
        view.settingsBtn = settings;
        view.leagesBtn = leagues;
        view.nickNameIf = nick;
        view.levelCaption = caption;
        view.leageView = league;
        // Only the visual is switched off; the object carrying MenuView stays active and holds the
        // reference needed to show it again.
        visual.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Creates two independent views under separate roots: the level number at the top, which
    /// starts hidden, and the panel with the ready button.
    /// </summary>
    private static void BuildRacePanel(Transform canvas)
    {
        var progressRoot = Ui.Group(canvas, "GameProgressView");
        var progress = progressRoot.SceneObject.AddComponent<GameProgressView>();
        var visual = Ui.Panel(progressRoot.Transform, "Visual", Theme.PanelDark, 40f);
        visual.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 100f));
        var number = Ui.Label(visual.Transform, "Level", "1", Theme.CaptionSize, Theme.InkLight);
        number.RectTransform.Stretch();
        progress.visual = visual.SceneObject;
        progress.lvlTxt = number;
        visual.SceneObject.SetActive(false);

        var panelRoot = Ui.Group(canvas, "GamePanelView");
        var panel = panelRoot.SceneObject.AddComponent<GamePanelView>();
        var panelVisual = Ui.Group(panelRoot.Transform, "Visual");
        var readyHolder = Ui.Group(panelVisual.Transform, "ReadyHolder");
        var ready = Ui.Button(readyHolder.Transform, "ReadyBtn", Strings.Get("shop.ready"), Theme.Primary, new Vector2(480f, 150f));
        Ui.Rect(ready).Place(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(480f, 150f));
        // Hides the button through its holder, so activating the panel's visual alone does not
        // bring it up.
        readyHolder.SceneObject.SetActive(false);
        // Transparent but stretched over the whole panel, and added after the ready button so that
        // it lies in front. Its RaycastTarget is left as created, unlike on decorative panels,
        // because it has to catch presses while active. It starts inactive, letting them through.
        var mask = Ui.Panel(panelVisual.Transform, "ControllBlockMask", Color.Clear, 0f);
        mask.RectTransform.Stretch();
        mask.SceneObject.SetActive(false);
        panel.readyBtn = ready;
        panel.controllBlockMask = mask.SceneObject;
        panel.visual = panelVisual.SceneObject;
    }

    /// <summary>
    /// Places the caption 40 units in from the top left corner. The level 1 text is only a starting
    /// value, and the visual is left active, so showing or hiding it is up to
    /// LevelNumberShowerView.
    /// </summary>
    private static void BuildLevelCaption(Transform canvas)
    {
        var root = Ui.Group(canvas, "LevelNumberShowerView");
        var shower = root.SceneObject.AddComponent<LevelNumberShowerView>();
        var visual = Ui.Group(root.Transform, "Visual");
        var text = Ui.Label(visual.Transform, "LevelTxt", Strings.Format("level.caption", 1), Theme.BodySize, Theme.InkLight);
        text.OutlineColor = Theme.Ink;
        text.OutlineWidth = 4f;
        text.RectTransform.Place(new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(400f, 80f));
        text.Alignment = TextAlignment.Left;
        shower.visual = visual.SceneObject;
        shower.levelTxt = text;
    }

    private static void BuildCurtain(Transform canvas)
    {
        var root = Ui.Group(canvas, "LevelLoaderView");
        var loader = root.SceneObject.AddComponent<LevelLoaderView>();
        // One full-screen panel with square corners serves as both the object to switch and the
        // image to draw. It is left active here, so the curtain starts closed unless
        // LevelLoaderView changes that.
        var image = Ui.Panel(root.Transform, "LoadingImage", Theme.Curtain, 0f);
        image.RectTransform.Stretch();
        loader.visual = image.SceneObject;
        loader.loadingImage = image;
    }
}
