using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The one-line notice over every screen, and the progress notice that uses it on the menu.</summary>
public static class NoticeBuilder
{
    /// <summary>Above the screens and the loading curtain.</summary>
    public const int CanvasSortingOrder = 110;

    public static readonly Vector2 PanelSize = new(1000f, 110f);

    /// <summary>
    /// Distance of the panel's top from the top of the screen: between the level caption in the corner and the
    /// title, clear of the windows that open in the middle and of the banner at the bottom.
    /// </summary>
    public const float PanelTop = 122f;

    /// <summary>Height of each line past the first, for notices that carry an address under their sentence.</summary>
    public const float ExtraLineHeight = 56f;

    /// <param name="top">Where the panel's top sits, for a notice that must keep clear of a screen's own parts.</param>
    public static NoticeView Build(GameEngine engine, int lines = 1, float top = PanelTop)
    {
        var canvas = Ui.Canvas(engine, "NoticeCanvas", CanvasSortingOrder);
        var root = Ui.Group(canvas.Transform, "Notice");
        var view = root.SceneObject.AddComponent<NoticeView>();
        var panel = Ui.Panel(root.Transform, "Visual", Theme.PanelDark);
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top),
            PanelSize + new Vector2(0f, (lines - 1) * ExtraLineHeight));
        var text = Ui.Label(panel.Transform, "Message", "", Theme.SmallSize, Theme.InkLight);
        text.RectTransform.Stretch(30f, 10f, 30f, 10f);
        view.visual = panel.SceneObject;
        view.messageText = text;
        return view;
    }

    /// <summary>The page opener of the settings and the privacy notice, with its two-line notice.</summary>
    public static PageOpener BuildPageOpener(GameEngine engine)
    {
        var notice = Build(engine, lines: 2);
        var opener = notice.SceneObject.AddComponent<PageOpener>();
        opener.notice = notice;
        return opener;
    }

    public static ProgressNotice BuildProgressNotice(GameEngine engine, GameLevelController levelController,
        Func<bool> menuShown)
    {
        var notice = Build(engine);
        var progress = notice.SceneObject.AddComponent<ProgressNotice>();
        progress.notice = notice;
        progress.gameLevelController = levelController;
        progress.menuShown = menuShown;
        return progress;
    }
}
