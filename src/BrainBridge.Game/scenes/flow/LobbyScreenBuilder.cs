/*
 * Builds the lobby, the shield offer and the countdown text on a canvas given by the caller, and
 * returns their components in one record. The lobby and the offer share a pattern: the view
 * component sits on an active root, while everything visible hangs under a child named "Visual"
 * that starts inactive and is handed to the view. Build calls BuildLobby, which fills a two-row
 * grid through BuildRival, then BuildOffer, and adds the countdown last. Names and colours are
 * read only while building, so later changes to those lists do not reach the cards.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>
/// The screens between Play and the start: the lobby with rival cards popping in, the shield offer and the
/// 3-2-1-"GO!" countdown.
/// </summary>
public static class LobbyScreenBuilder
{
    /// <summary>
    /// Keep this even: a row holds RivalCards / 2 cards in integer division, so 7 would give rows
    /// of 3 and push the last card onto a third row.
    /// </summary>
    public const int RivalCards = 8;
    private const float CardSize = 190f;
    private const float CardGap = 34f;

    /// <summary>
    /// Carries the countdown text as well as the views, because FlowBuilder hands that text to a
    /// component outside the lobby.
    /// </summary>
    public sealed record Lobby(MatchmakingView View, MatchmakingPplShower Figures, FallSaferGiverView Offer,
        Text Countdown);

    public static Lobby Build(Transform canvas, IReadOnlyList<string> rivalNames, IReadOnlyList<Color> colors)
    {
        var (view, figures) = BuildLobby(canvas, rivalNames, colors);
        var offer = BuildOffer(canvas);
        var countdown = Ui.Banner(canvas, "Countdown", "3", 300f, Theme.InkLight, Theme.Ink, 14f);
        countdown.RectTransform.Center(new Vector2(900f, 360f), new Vector2(0f, -330f));
        // Hidden on its own, since the text hangs directly on the canvas and not under either
        // view's visual.
        countdown.SceneObject.SetActive(false);
        return new Lobby(view, figures, offer, countdown);
    }

    /// <summary>
    /// Returns two components from different levels: the view on the root and the figure shower on
    /// the grid that parents the rival cards.
    /// </summary>
    private static (MatchmakingView, MatchmakingPplShower) BuildLobby(Transform canvas, IReadOnlyList<string> names,
        IReadOnlyList<Color> colors)
    {
        var root = Ui.Group(canvas, "MatchmakingView");
        var view = root.SceneObject.AddComponent<MatchmakingView>();
        var visual = Ui.Group(root.Transform, "Visual");
        var card = Ui.Panel(visual.Transform, "Card", Theme.PanelDark, Theme.PanelRadius);
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 240f), new Vector2(960f, 800f));
        var title = Ui.Label(card.Transform, "Title", Strings.Get("lobby.searching"), Theme.CaptionSize, Theme.InkLight);
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(900f, 110f));

        var grid = Ui.Group(card.Transform, "Rivals");
        var figures = grid.SceneObject.AddComponent<MatchmakingPplShower>();
        const int perRow = RivalCards / 2;
        // Four cards and the three gaps between them: 4 * 190 + 3 * 34 = 862.
        var rowWidth = perRow * CardSize + (perRow - 1) * CardGap;
        for (var i = 0; i < RivalCards; i++)
        {
            // Centres the row on the card. Column 0 lands at -431 + 95 = -336, each further column
            // adds 224, and column 3 ends at 336, the mirror of the first.
            var x = -rowWidth / 2f + CardSize / 2f + i % perRow * (CardSize + CardGap);
            // Integer division gives the row: cards 0 to 3 sit at 190 and cards 4 to 7 at 480. The
            // extra 100 leaves room for the name under the badge.
            var y = 190f + i / perRow * (CardSize + 100f);
            // The modulo lets short lists repeat, so with five names card 5 shows the first one
            // again. An empty list would throw a division by zero.
            BuildRival(grid.Transform, i, new Vector2(x, y), names[i % names.Count], colors[i % colors.Count]);
        }
        visual.SceneObject.SetActive(false);
        view.visual = visual.SceneObject;
        return (view, figures);
    }

    /// <summary>A rival's card: a round badge in the rival's colour with its initial, and its name under it.</summary>
    private static void BuildRival(Transform parent, int index, Vector2 position, string name, Color color)
    {
        var root = RectTransform.Create(parent.SceneObject.Engine, $"Rival{index + 1}", parent);
        root.Place(new Vector2(0.5f, 0f), position, new Vector2(CardSize, CardSize + 70f));
        // A corner radius of half the card's width turns the square panel into a circle.
        var badge = Ui.Panel(root.Transform, "Badge", color, CardSize / 2f);
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(CardSize));
        // The range throws on an empty name, so each name needs at least one character.
        var initial = Ui.Label(badge.Transform, "Initial", name[..1].ToUpperInvariant(), 96f, Theme.InkLight);
        initial.Bold = true;
        initial.OutlineColor = Theme.Ink;
        initial.OutlineWidth = 4f;
        initial.RectTransform.Stretch();
        var label = Ui.Label(root.Transform, "Name", name, Theme.SmallSize - 6f, Theme.InkLight);
        // Long names stay on one line and may shrink to size 34 instead of wrapping out of the
        // 56-high label.
        label.Wrap = false;
        label.AutoShrinkMinSize = 34f;
        label.RectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(CardSize + 30f, 56f));
        // Keeps the badge, initial and name together, so the card's look can be reached through
        // one component.
        var card = root.SceneObject.AddComponent<LobbyRivalCard>();
        card.badge = badge;
        card.initialText = initial;
        card.nameText = label;
    }

    /// <summary>
    /// Builds the offer hidden and gives the view its two buttons; what a click does is not set
    /// here.
    /// </summary>
    private static FallSaferGiverView BuildOffer(Transform canvas)
    {
        var root = Ui.Group(canvas, "FallSaferGiverView");
        var view = root.SceneObject.AddComponent<FallSaferGiverView>();
        var visual = Ui.Group(root.Transform, "Visual");
        Ui.Dim(visual.Transform, Theme.Ink.WithAlpha(0.45f));
        var card = Ui.Panel(visual.Transform, "Card", Theme.Panel, Theme.PanelRadius);
        card.RectTransform.Center(new Vector2(900f, 980f), new Vector2(0f, -60f));

        var emblem = Ui.Panel(card.Transform, "Shield", Theme.FallShield, 120f);
        emblem.RaycastTarget = false;
        emblem.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 240f));
        var mark = Ui.Label(emblem.Transform, "Mark", "♥", 140f, Theme.InkLight);
        mark.RectTransform.Stretch();
        var title = Ui.Label(card.Transform, "Title", Strings.Get("shield.title"), Theme.CaptionSize, Theme.Ink);
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(820f, 100f));
        var body = Ui.Label(card.Transform, "Body", Strings.Get("shield.body"),
            Theme.SmallSize + 4f, Theme.Muted);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 440f), new Vector2(780f, 160f));

        var reward = Ui.Button(card.Transform, "RewardBtn", Strings.Get("shield.take"), Theme.Primary, new Vector2(620f, 150f));
        // Anchored to the card's bottom edge: this button starts 150 above it, and the 90-high
        // skip button below reaches 130, which leaves a gap of 20.
        Ui.Rect(reward).Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(620f, 150f));
        reward.SceneObject.AddComponent<DefaultButtonKey>();
        var close = Ui.Button(card.Transform, "CloseBtn", Strings.Get("shield.skip"), Theme.Muted, new Vector2(360f, 100f),
            Theme.SmallSize);
        Ui.Rect(close).Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(360f, 90f));
        close.SceneObject.AddComponent<EscapeButtonKey>();

        // Only the child is switched off, so the root with the view component stays active and can
        // show it again.
        visual.SceneObject.SetActive(false);
        view.visual = visual.SceneObject;
        view.rewardBtn = reward;
        view.closeBtn = close;
        return view;
    }
}
