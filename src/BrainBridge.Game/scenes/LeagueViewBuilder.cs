using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Progression;

namespace BrainBridge.Scenes;

/// <summary>
/// One league progress view (the menu and the win screen each place one): the league's emblem and title, a bar
/// with "total / threshold", the next league's emblem, and the bouncing "new league" state over them.
/// </summary>
public static class LeagueViewBuilder
{
    /// <summary>The view's size in reference pixels; place it with its rect transform.</summary>
    public static readonly Vector2 Size = new(900f, 200f);

    /// <summary>The new-league moment: violet, so the golden emblem stands out and it is not taken for a button.</summary>

    private const float EmblemSize = 160f;
    private const float NextEmblemSize = 96f;
    /// <summary>
    /// Left inset of texts and bar: 160 + 60 = 220. The emblem is placed 30 from the edge and so
    /// ends at 190, which keeps 30 free beside it.
    /// </summary>
    private const float BarLeft = EmblemSize + 60f;
    /// <summary>
    /// Right inset of title and bar: 96 + 70 = 166. The next emblem reaches 36 + 96 = 132 in from
    /// the right edge, so 34 stay free, and the bar gets 900 - 220 - 166 = 514.
    /// </summary>
    private const float BarRight = NextEmblemSize + 70f;

    public static LeageView Build(Transform parent, string name)
    {
        var root = Ui.Panel(parent, name, Theme.Panel, Theme.PanelRadius);
        root.RectTransform.SetSize(Size);
        root.RaycastTarget = false;
        var view = root.SceneObject.AddComponent<LeageView>();

        var normal = Ui.Group(root.Transform, "NormalState");
        var emblem = Emblem(normal.Transform, "LeageIcon", EmblemSize);
        emblem.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f),
            new Vector2(EmblemSize));

        var title = Ui.Label(normal.Transform, "Title", "", Theme.BodySize, Theme.Ink, TextAlignment.Left);
        title.Bold = true;
        title.Wrap = false;
        title.AutoShrinkMinSize = Theme.MinTextSize;
        title.RectTransform.Stretch(BarLeft, 18f, BarRight, Size.Y - 18f - 70f);

        var track = Ui.Panel(normal.Transform, "ProgressBar", Theme.Ink.WithAlpha(0.12f), 28f);
        track.RaycastTarget = false;
        track.RectTransform.Stretch(BarLeft, 100f, BarRight, Size.Y - 100f - 64f);
        var fill = Ui.LeftFill(track.Transform, Theme.Primary, 28f);
        fill.FillAmount = 0f;
        var expText = Ui.Label(track.Transform, "ExpText", "0 / 0", Theme.SmallSize, Theme.InkLight);
        expText.Bold = true;
        expText.Wrap = false;
        expText.OutlineColor = Theme.Ink;
        expText.OutlineWidth = 4f;
        expText.RectTransform.Stretch();

        var next = Emblem(normal.Transform, "NextLeageIcon", NextEmblemSize);
        // The emblem sits high enough for its caption to fit under it, clear of it and of the card's edge.
        next.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-36f, -18f),
            new Vector2(NextEmblemSize));
        var nextCaption = Ui.Label(next.Transform, "Caption", Strings.Get("leagues.next"), Theme.MinTextSize,
            Theme.Muted);
        nextCaption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 50f), new Vector2(160f, 44f));

        var win = BuildWinState(root.Transform);

        view.leageNormalState = normal.SceneObject;
        view.titleTxt = title;
        view.expTxt = expText;
        view.leageIcon = emblem;
        view.nextleageIcon = next;
        view.mainProgressLine = fill;
        view.leageViewWinState = win;
        return view;
    }

    private static LeageViewWinState BuildWinState(Transform root)
    {
        var group = Ui.Panel(root, "WinState", Theme.NewLeague, Theme.PanelRadius);
        group.RaycastTarget = false;
        group.RectTransform.Stretch();
        var state = group.SceneObject.AddComponent<LeageViewWinState>();
        var emblem = Emblem(group.Transform, "LeageIcon", EmblemSize);
        emblem.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f),
            new Vector2(EmblemSize));
        var caption = Ui.Label(group.Transform, "Caption", Strings.Get("leagues.new"), Theme.BodySize, Theme.Accent);
        caption.Bold = true;
        caption.OutlineColor = Theme.Ink;
        caption.OutlineWidth = 4f;
        caption.RectTransform.Stretch(BarLeft, 16f, 30f, Size.Y - 16f - 60f);
        var title = Ui.Label(group.Transform, "Title", "", Theme.CaptionSize, Theme.InkLight);
        title.Bold = true;
        title.OutlineColor = Theme.Ink;
        title.OutlineWidth = 4f;
        title.Wrap = false;
        title.AutoShrinkMinSize = Theme.SmallSize;
        title.RectTransform.Stretch(BarLeft, 84f, 30f, 20f);
        state.titleTxt = title;
        state.leageIcon = emblem;
        state.HideLeageinfo();
        return state;
    }

    private static Image Emblem(Transform parent, string name, float size)
    {
        // A corner radius of half the side turns the square into a circle: 160 gives 80, 96 gives
        // 48.
        var image = Ui.Panel(parent, name, Engine.Rendering.Color.White, size / 2f);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }
}
