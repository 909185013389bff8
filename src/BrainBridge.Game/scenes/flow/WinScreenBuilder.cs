/*
 * Builds the win screen in two inactive stages under one active root: a banner group, then a card
 * with praise, place, a three-row table, league progress and two buttons. Build creates the parts
 * from top to bottom and only at the end wires them into the GameWinView, which also receives both
 * stage objects. BuildRow makes each table row and Mark makes the two round signs at its end.
 * Texts that depend on the result, such as names, place and experience, start empty. Upper parts
 * of the card are placed from its top edge and the buttons from its bottom edge, so changing its
 * height moves the two groups apart or together.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The win screen: a "ПОБЕДА!" moment over the celebrating hero, then a card with praise, the hero's place, the
/// race table, the league progress, the doubling offer and the next button.
/// </summary>
public static class WinScreenBuilder
{
    /// <summary>
    /// The step from one row to the next. The rows themselves are 8 lower, which leaves a thin gap,
    /// and the table and legend positions are derived from this value.
    /// </summary>
    private const float RowHeight = 104f;

    /// <summary>What the marks at the end of the rows mean.</summary>
    public const string LegendKey = "win.legend";

    /// <summary>The unit after each row's number.</summary>
    public const string ExpUnitKey = "win.expUnit";

    public static GameWinView Build(Transform canvas, IReadOnlyList<string> praise)
    {
        var root = Ui.Group(canvas, "GameWinView");
        var view = root.SceneObject.AddComponent<GameWinView>();
        view.winAudioClip = SoundBank.Instance.Win;
        view.finishAudioClip = SoundBank.Instance.Finish;

        var pre = Ui.Group(root.Transform, "PreWinState");
        var banner = Ui.Banner(pre.Transform, "Banner", Strings.Get("win.banner"), 170f, Theme.Accent, Theme.Ink);
        banner.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(1000f, 240f));
        pre.SceneObject.SetActive(false);

        var state = Ui.Group(root.Transform, "WinState");
        Ui.Dim(state.Transform, Theme.Ink.WithAlpha(0.35f));
        var card = Ui.Panel(state.Transform, "Card", Theme.Panel, Theme.PanelRadius);
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(980f, 1500f));

        // Starts empty; the phrases go to the ComplimentFactory further down, and the view gets
        // this label to write into.
        var compliment = Ui.Label(card.Transform, "Compliment", "", Theme.TitleSize - 20f, Theme.Primary);
        compliment.Bold = true;
        compliment.OutlineColor = Theme.PrimaryDark;
        compliment.OutlineWidth = 3f;
        compliment.AutoShrinkMinSize = 50f;
        // Praise stays on one line, so a long phrase shrinks, down to size 50 at the least,
        // instead of growing into the place badge below.
        compliment.Wrap = false;
        compliment.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 130f));

        var place = Ui.Panel(card.Transform, "Place", Theme.Accent, 50f);
        place.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 230f), new Vector2(320f, 100f));
        var placeText = Ui.Label(place.Transform, "Text", "", Theme.CaptionSize - 10f, Theme.InkLight);
        placeText.Bold = true;
        placeText.RectTransform.Stretch();
        var placeShower = place.SceneObject.AddComponent<LBPlayerPosShower>();
        placeShower.playerPosTxt = placeText;

        var table = Ui.Group(card.Transform, "Leaderboard");
        // Three rows take 312, plus 20 for the margins. With the first row starting at 10, the
        // last one ends at 10 + 2 * 104 + 96 = 314 of 332.
        table.Place(new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(880f, 3 * RowHeight + 20f));
        var leaderboard = table.SceneObject.AddComponent<UIWinLeaderboard>();
        // The list order is the place order: entry 0 is the row with the fixed caption "1.".
        for (var i = 0; i < 3; i++) leaderboard.lbuiList.Add(BuildRow(table.Transform, i));
        var legend = Ui.Label(card.Transform, "Legend", Strings.Get(LegendKey), Theme.SmallSize - 4f, Theme.Muted);
        legend.Wrap = false;
        legend.AutoShrinkMinSize = 34f;
        // The table ends at 380 + 332 = 712, so the legend starts just below at 714 and ends at
        // 766, ahead of the league view at 790. A fourth row would need all of these moved.
        legend.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 380f + 3 * RowHeight + 22f),
            new Vector2(880f, 52f));

        var league = LeagueViewBuilder.Build(card.Transform, "LeageView");
        Ui.Rect(league).Place(new Vector2(0.5f, 0f), new Vector2(0f, 790f), LeagueViewBuilder.Size);

        var extra = Ui.Button(card.Transform, "ExtraRewardBtn", "", Theme.Secondary, new Vector2(820f, 140f));
        Ui.Rect(extra).Place(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(820f, 140f));
        // Fetched before the amount label is added, while the button's own caption is the only
        // text this method could find. The amount below is a second text under the same button.
        var caption = extra.GetComponentInChildren<Text>()!;
        // The insets run left, top, right, bottom. The wide right inset keeps the caption off the
        // end of the button, where the amount stands.
        caption.RectTransform.Stretch(40f, 8f, 300f, 8f);
        caption.Value = Strings.Get("win.double");
        var amount = Ui.Label(extra.Transform, "Amount", "0", Theme.ButtonSize, Theme.Accent);
        amount.Bold = true;
        amount.OutlineColor = Theme.Ink;
        amount.OutlineWidth = 3f;
        amount.Alignment = TextAlignment.Right;
        // Covers 480 to 770 of the 820-wide button. With right alignment the number grows
        // leftwards and its last digit stays in place.
        amount.RectTransform.Stretch(480f, 8f, 50f, 8f);

        var next = Ui.Button(card.Transform, "NextBtn", Strings.Get("win.next"), Theme.Primary, new Vector2(620f, 150f));
        Ui.Rect(next).Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(620f, 150f));
        next.SceneObject.AddComponent<DefaultButtonKey>();
        state.SceneObject.SetActive(false);

        var compliments = root.SceneObject.AddComponent<ComplimentFactory>();
        // Copies the phrases into the factory's own list, so the caller's list is not shared.
        compliments.complimentList.AddRange(praise);

        // The view's references are filled only here, after every part exists; a new part that the
        // view uses has to be assigned in this block too.
        view.uIWinLeaderboard = leaderboard;
        view.nextBtn = next;
        view.extraRewardBtn = extra;
        view.leageView = league;
        view.extraRewardTxt = amount;
        view.complimentTxt = compliment;
        view.preWinState = pre.SceneObject;
        view.winState = state.SceneObject;
        view.lBPlayerPosShower = placeShower;
        return view;
    }

    /// <summary>One table row: place, name, the experience of that place, and a ✔ or a ✗ for a fallen runner.</summary>
    private static LBUICell BuildRow(Transform table, int index)
    {
        // Even indexes get a faint tint and odd ones a clear panel, so the first and third rows
        // are striped.
        var row = Ui.Panel(table, $"Row{index + 1}", index % 2 == 0 ? Theme.Ink.WithAlpha(0.06f) : Color.Clear, 30f);
        row.RaycastTarget = false;
        row.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, index * RowHeight + 10f),
            new Vector2(880f, RowHeight - 8f));
        // The place is fixed by the row's index and not by data: index 0 reads "1.".
        var number = Ui.Label(row.Transform, "Place", (index + 1) + ".", Theme.BodySize, Theme.Muted,
            TextAlignment.Left);
        number.Bold = true;
        // The texts split the 880-wide row by insets: number 30 to 120, name 120 to 490,
        // experience 500 to 630, unit 640 to 752. Widening one column means changing its
        // neighbour's inset.
        number.RectTransform.Stretch(30f, 0f, 760f, 0f);
        var name = Ui.Label(row.Transform, "Name", "", Theme.BodySize, Theme.Ink, TextAlignment.Left);
        name.Bold = true;
        name.Wrap = false;
        name.AutoShrinkMinSize = 34f;
        name.RectTransform.Stretch(120f, 0f, 390f, 0f);
        var exp = Ui.Label(row.Transform, "Exp", "", Theme.BodySize, Theme.Secondary, TextAlignment.Right);
        exp.Bold = true;
        exp.RectTransform.Stretch(500f, 0f, 250f, 0f);
        var unit = Ui.Label(row.Transform, "ExpUnit", Strings.Get(ExpUnitKey), Theme.SmallSize - 4f, Theme.Secondary,
            TextAlignment.Left);
        unit.RectTransform.Stretch(640f, 0f, 128f, 0f);
        // Both signs are built active on the same spot, and no choice is made here; the cell
        // receives both objects.
        var live = Mark(row.Transform, "LiveState", "✔", Theme.Primary);
        var die = Mark(row.Transform, "DieState", "✗", Theme.Danger);

        var cell = row.SceneObject.AddComponent<LBUICell>();
        cell.nameTxt = name;
        cell.expTxp = exp;
        // The cell holds two name colours, so the hero's row can stand out from the rivals'.
        cell.defCharNameColor = Theme.Ink;
        cell.userCharNameColor = Theme.HeroRowName;
        cell.liveState = live;
        cell.dieState = die;
        return cell;
    }

    /// <summary>
    /// Returns the circle's object, so switching it off hides the sign inside as well.
    /// </summary>
    private static SceneObject Mark(Transform row, string name, string sign, Color color)
    {
        var circle = Ui.Panel(row, name, color, 36f);
        circle.RaycastTarget = false;
        // Twice the corner radius of 36 gives 72, which makes the panel a full circle. The anchor
        // keeps it at the row's right end, centred in height.
        circle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(72f, 72f));
        var text = Ui.Label(circle.Transform, "Sign", sign, 48f, Theme.InkLight);
        text.Bold = true;
        text.RectTransform.Stretch();
        return circle.SceneObject;
    }
}
