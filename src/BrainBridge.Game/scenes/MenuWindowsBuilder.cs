/*
 * Builds the menu's settings window, its privacy notice and the level-jump panel as inactive or
 * active scene objects on one shared canvas, then hands their components back to the caller. Build
 * makes the canvas and a single page opener first, because both the settings window and the
 * privacy notice take that opener. Each private builder lays out the controls, adds the component
 * that drives them and assigns its fields. Card, Title and CardButton are internal, so the pause
 * and quit windows share the same look; a change to their sizes reaches those windows too.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>
/// The windows over the menu: settings (switches, rate, share, the privacy and terms pages, close), the privacy
/// notice shown until it is closed once, and the developer's level-jump panel.
/// </summary>
public static class MenuWindowsBuilder
{
    /// <summary>
    /// Components the caller still needs after building; the switches come separately because
    /// BuildSettings returns them through an out parameter.
    /// </summary>
    public sealed record Windows(SettingsWindow Settings, SettingsSwitchesBuilder.Switches Switches,
        LicensePopup License, TestPanelUI TestPanel);

    /// <summary>
    /// The windows become siblings in the order settings, privacy notice, level panel, so where
    /// they overlap the later one is drawn over the earlier.
    /// </summary>
    public static Windows Build(GameEngine engine, GameSettings settings)
    {
        // One above the flow canvas, so these windows cover its screens.
        var canvas = Ui.Canvas(engine, "MenuWindowsCanvas", FlowBuilder.CanvasSortingOrder + 1);
        var pages = NoticeBuilder.BuildPageOpener(engine);
        var window = BuildSettings(canvas.Transform, settings, pages, out var switches);
        return new Windows(window, switches, BuildLicense(canvas.Transform, settings, pages),
            BuildTestPanel(canvas.Transform));
    }

    /// <summary>
    /// Returns the card for content to be built into, while visual is the parent that holds both
    /// the dimming layer and the card. Showing or hiding a window must go through visual; switching
    /// off just the card would leave the screen dimmed.
    /// </summary>
    internal static Image Card(Transform parent, string name, Vector2 size, out SceneObject visual)
    {
        var root = Ui.Group(parent, name);
        // Added before the card, so the dimming lies behind it.
        Ui.Dim(root.Transform, Theme.Ink.WithAlpha(0.5f));
        var card = Ui.Panel(root.Transform, "Card", Theme.Panel, Theme.PanelRadius);
        // Y grows downwards, so the card sits 60 units above the centre.
        card.RectTransform.Center(size, new Vector2(0f, -60f));
        visual = root.SceneObject;
        return card;
    }

    /// <summary>
    /// Takes up 50 to 160 from the card's top, so content below should start past 160; the settings
    /// switches begin at 175.
    /// </summary>
    internal static Text Title(Transform card, string text)
    {
        var title = Ui.Label(card, "Title", text, Theme.CaptionSize, Theme.Ink);
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(800f, 110f));
        return title;
    }

    /// <summary>
    /// The top value is the distance from the card's top edge to the button's. Each button is 130
    /// high, so tops 150 apart leave a gap of 20.
    /// </summary>
    internal static Button CardButton(Transform card, string name, string caption, Color color, float top,
        float width = 640f, float fontSize = Theme.ButtonSize)
    {
        var button = Ui.Button(card, name, caption, color, new Vector2(width, 130f), fontSize);
        Ui.Rect(button).Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(width, 130f));
        return button;
    }

    private static SettingsWindow BuildSettings(Transform canvas, GameSettings settings, PageOpener pages,
        out SettingsSwitchesBuilder.Switches switches)
    {
        // The switches first, then the buttons, each 150 apart below them; the two pages share a row.
        const float switchesTop = 175f;
        // Derived from the height of the switches, so adding a switch there moves the buttons and
        // grows the card with them.
        const float buttonsTop = switchesTop + SettingsSwitchesBuilder.Height + 30f;
        // Room for four rows of 150 plus 40. The last button starts at buttonsTop + 450 and is 130
        // high, so 60 units stay free under it.
        var card = Card(canvas, "SettingsWindow", new Vector2(860f, buttonsTop + 4 * 150f + 40f), out var visual);
        var window = visual.AddComponent<SettingsWindow>();
        Title(card.Transform, Strings.Get("menu.settings"));
        switches = SettingsSwitchesBuilder.Build(card.Transform, switchesTop);
        var rate = CardButton(card.Transform, "RateUsBtn", Strings.Get("settings.rate"), Theme.Accent, buttonsTop);
        var rateStore = rate.SceneObject.AddComponent<RateUsStoreButton>();
        rateStore.rateUsBtn = rate;
        rateStore.googlePlayAppId = settings.AndroidAppId;
        // The same opener as the policy links use, so both report through one notice.
        rateStore.pageOpener = pages;
        var share = CardButton(card.Transform, "ShareBtn", Strings.Get("settings.share"), Theme.Secondary,
            buttonsTop + 150f);
        // Sits on the card and serves both half-width buttons.
        var links = card.SceneObject.AddComponent<PolicyLinks>();
        links.policyBtn = HalfButton(card.Transform, "PolicyBtn", Strings.Get("settings.policy"), buttonsTop + 300f,
            left: true);
        links.termBtn = HalfButton(card.Transform, "TermBtn", Strings.Get("settings.terms"), buttonsTop + 300f,
            left: false);
        links.pageOpener = pages;
        links.SetSite(settings.WebsiteAddress);
        var sharer = share.SceneObject.AddComponent<ShareTextSpriteButton>();
        sharer.androidText = Strings.Get("settings.shareText");
        // Bound here directly, whereas the rate button is passed to its component as a field.
        share.OnClick += sharer.ShareTextBtn;
        var close = CardButton(card.Transform, "CloseBtn", Strings.Get("common.close"), Theme.Muted, buttonsTop + 450f,
            420f);
        // With both key components on the close button, the escape key and the default key each
        // dismiss the window.
        close.SceneObject.AddComponent<EscapeButtonKey>();
        close.SceneObject.AddComponent<DefaultButtonKey>();
        // Hides the dimming and the card together, since visual is their common parent.
        visual.SetActive(false);
        window.visual = visual;
        window.rateUsBtn = rate;
        window.shareBtn = share;
        window.closeBtn = close;
        return window;
    }

    /// <summary>One of two smaller buttons sharing a row of the card.</summary>
    private static Button HalfButton(Transform card, string name, string caption, float top, bool left)
    {
        // Two widths of 372 centred at -196 and 196 leave 20 between them and span 764, which fits
        // the 860 wide card with 48 at each side.
        var size = new Vector2(372f, 120f);
        var button = Ui.Button(card, name, caption, Theme.Secondary, size, Theme.MinTextSize);
        // Sets the shrink limit to the starting size, so a long caption is not made smaller than
        // MinTextSize. The button must have a Text child, or this line throws.
        button.GetComponentInChildren<Text>()!.AutoShrinkMinSize = Theme.MinTextSize;
        Ui.Rect(button).Place(new Vector2(0.5f, 0f), new Vector2(left ? -196f : 196f, top), size);
        return button;
    }

    /// <summary>
    /// Rows measured from the card's top: body 180 to 380, policy 420 to 550, terms 580 to 710,
    /// close 790 to 920, which leaves 80 under the last button. Moving one row means checking its
    /// neighbours against these numbers.
    /// </summary>
    private static LicensePopup BuildLicense(Transform canvas, GameSettings settings, PageOpener pages)
    {
        var card = Card(canvas, "LicensePopup", new Vector2(900f, 1000f), out var visual);
        Title(card.Transform, Strings.Get("privacy.title"));
        var body = Ui.Label(card.Transform, "Body",
            Strings.Get("privacy.body"), Theme.SmallSize + 4f, Theme.Muted);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(800f, 200f));
        var policy = CardButton(card.Transform, "PolicyBtn", Strings.Get("privacy.policy"), Theme.Secondary, 420f,
            800f, Theme.SmallSize + 4f);
        var terms = CardButton(card.Transform, "TermBtn", Strings.Get("privacy.terms"), Theme.Secondary, 580f, 800f,
            Theme.SmallSize + 4f);
        var close = CardButton(card.Transform, "CloseBtn", Strings.Get("common.gotIt"), Theme.Primary, 790f, 520f);
        close.SceneObject.AddComponent<DefaultButtonKey>();
        close.SceneObject.AddComponent<EscapeButtonKey>();
        // Unlike the settings window, the object is left active when this method ends.
        var popup = visual.AddComponent<LicensePopup>();
        popup.visual = visual;
        popup.policyBtn = policy;
        popup.termBtn = terms;
        popup.closeBtn = close;
        popup.pageOpener = pages;
        // The address comes after the buttons and the opener have been assigned.
        popup.SetSite(settings.WebsiteAddress);
        return popup;
    }

    /// <summary>
    /// Built without Card, so it has no dimming layer. Two columns 380 wide stand 50 from the edges
    /// of the 900 wide panel, 40 apart: the level field and the go button above, previous and next
    /// below.
    /// </summary>
    private static TestPanelUI BuildTestPanel(Transform canvas)
    {
        var root = Ui.Panel(canvas, "TestPanelUI", Theme.PanelDark, Theme.PanelRadius);
        root.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(900f, 420f));
        var level = Ui.Label(root.Transform, "LevelTxt", "", Theme.BodySize, Theme.InkLight);
        level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(800f, 80f));
        var fieldBack = Ui.Panel(root.Transform, "LevelIf", Theme.Panel, 30f);
        fieldBack.RectTransform.Place(new Vector2(0f, 0f), new Vector2(50f, 140f), new Vector2(380f, 100f));
        var text = Ui.Label(fieldBack.Transform, "Text", "", Theme.BodySize, Theme.Ink);
        text.RectTransform.Stretch(20f, 0f, 20f, 0f);
        // The field lives on its background panel and shows what is typed through the child label.
        var field = fieldBack.SceneObject.AddComponent<InputField>();
        field.Label = text;
        // At most six characters, so the largest level that can be typed is 999999.
        field.CharacterLimit = 6;
        var go = Ui.Button(root.Transform, "GoBtn", Strings.Get("dev.go"), Theme.Primary, new Vector2(380f, 100f), Theme.BodySize);
        Ui.Rect(go).Place(new Vector2(1f, 0f), new Vector2(-50f, 140f), new Vector2(380f, 100f));
        var prev = Ui.Button(root.Transform, "PrevBtn", Strings.Get("dev.prev"), Theme.Secondary, new Vector2(380f, 100f),
            Theme.BodySize);
        // Anchored to the bottom edge, so the negative offset lifts it: in a 420 high panel the
        // button runs from 280 to 380.
        Ui.Rect(prev).Place(new Vector2(0f, 1f), new Vector2(50f, -40f), new Vector2(380f, 100f));
        var next = Ui.Button(root.Transform, "NextBtn", Strings.Get("dev.next"), Theme.Secondary, new Vector2(380f, 100f),
            Theme.BodySize);
        Ui.Rect(next).Place(new Vector2(1f, 1f), new Vector2(-50f, -40f), new Vector2(380f, 100f));
        var panel = root.SceneObject.AddComponent<TestPanelUI>();
        panel.levelTxt = level;
        panel.levelIf = field;
        panel.loadNextLevel = next;
        panel.loadPrevLevel = prev;
        panel.goToLevel = go;
        root.SceneObject.SetActive(false);
        return panel;
    }
}
