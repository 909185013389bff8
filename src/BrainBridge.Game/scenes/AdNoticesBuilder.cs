/*
 * Builds the loading popup and the no-connection window on one canvas of their own and returns
 * both in a record, which the game scene later copies into its context. Build makes a root object
 * per notice, adds the notice's component to it, and has BuildNotice create the same dimmed panel
 * with one button under that root. The component then receives the hidden visual and the button as
 * references. Texts are read while building, so a language change shows only once the scene is
 * built again.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Services;

namespace BrainBridge.Scenes;

/// <summary>The two notices of the rewarded flow: no video ready yet, and no connection.</summary>
public static class AdNoticesBuilder
{
    /// <summary>Over the game's screens, under the ads themselves.</summary>
    public const int CanvasSortingOrder = 800;

    public sealed record Notices(RewardVideoLoadingPopup Loading, NoConnectionWindow NoConnection);

    public static Notices Build(GameEngine engine)
    {
        var canvas = Ui.Canvas(engine, "AdNoticesCanvas", CanvasSortingOrder);

        var loadingRoot = Ui.Group(canvas.Transform, "RewardVideoLoadingPopup");
        var loading = loadingRoot.SceneObject.AddComponent<RewardVideoLoadingPopup>();
        var (loadingVisual, loadingClose) = BuildNotice(loadingRoot.Transform, Strings.Get("ads.loadingTitle"),
            Strings.Get("ads.loadingBody"), Strings.Get("common.ok"), Theme.Primary);
        loading.visual = loadingVisual;
        loading.closeBtn = loadingClose;
        // The popup's own Hide is attached here, after visual and closeBtn are set, so a click
        // finds both in place.
        loadingClose.OnClick += loading.Hide;

        var offlineRoot = Ui.Group(canvas.Transform, "NoConnectionWindow");
        var offline = offlineRoot.SceneObject.AddComponent<NoConnectionWindow>();
        var (offlineVisual, offlineClose) = BuildNotice(offlineRoot.Transform, Strings.Get("ads.offlineTitle"),
            Strings.Get("ads.offlineBody"), Strings.Get("common.gotIt"),
            Theme.Secondary);
        offline.visual = offlineVisual;
        offline.closeBtn = offlineClose;
        return new Notices(loading, offline);
    }

    private static (SceneObject Visual, Button Close) BuildNotice(Transform parent, string title, string text,
        string caption, Engine.Rendering.Color buttonColor)
    {
        // Everything visible goes under this one child, so a single SetActive shows or hides the
        // dimming, panel and button together.
        var visual = Ui.Group(parent, "Visual");
        var dim = Ui.Panel(visual.Transform, "Dim", Theme.Curtain.WithAlpha(0.6f), 0f);
        dim.RectTransform.Stretch();
        dim.SceneObject.AddComponent<TapShield>();

        var panel = Ui.Panel(visual.Transform, "Panel", Theme.Panel);
        panel.RectTransform.Center(new Vector2(880f, 720f));
        panel.SceneObject.AddComponent<TapShield>();
        var heading = Ui.Label(panel.Transform, "Title", title, Theme.CaptionSize, Theme.Ink);
        heading.Bold = true;
        // Offsets run from the anchored edge with y downwards: in the 720-high panel the title
        // takes 60 to 160, the body 180 to 480 and the button 520 to 660.
        heading.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(800f, 100f));
        var body = Ui.Label(panel.Transform, "Text", text, Theme.BodySize, Theme.Ink);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(780f, 300f));
        var close = Ui.Button(panel.Transform, "CloseBtn", caption, buttonColor, new Vector2(480f, 140f));
        Ui.Rect(close).Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(480f, 140f));
        // The notice's only button answers Enter and Space as well as Esc.
        close.SceneObject.AddComponent<DefaultButtonKey>();
        close.SceneObject.AddComponent<EscapeButtonKey>();

        // Only the visual is switched off; the root that carries the notice's component stays
        // active.
        visual.SceneObject.SetActive(false);
        return (visual.SceneObject, close);
    }
}
