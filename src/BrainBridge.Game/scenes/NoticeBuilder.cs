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

    public static NoticeView Build(GameEngine engine)
    {
        var canvas = Ui.Canvas(engine, "NoticeCanvas", CanvasSortingOrder);
        var root = Ui.Group(canvas.Transform, "Notice");
        var view = root.SceneObject.AddComponent<NoticeView>();
        var panel = Ui.Panel(root.Transform, "Visual", Theme.PanelDark);
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, PanelTop), PanelSize);
        var text = Ui.Label(panel.Transform, "Message", "", Theme.SmallSize, Theme.InkLight);
        text.RectTransform.Stretch(30f, 10f, 30f, 10f);
        view.visual = panel.SceneObject;
        view.messageText = text;
        return view;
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
