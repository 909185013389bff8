/*
 * Builds the lose screen in two stages under one active root: a splash group and a card group,
 * both inactive at first and both handed to the GameLooseView. The card holds the failed question,
 * the continue offer from BuildOffer, a restart button and a hidden skip button. The offer has its
 * own view and its own hidden child, so it shows only when both that child and the surrounding
 * card group are active. Build returns the view, the offer and the skip button separately, and
 * FlowBuilder passes the last to a presenter.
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
/// The lose screen: a splash moment, then a card with the continue offer (a video button over a bar that runs out),
/// the restart button and, after repeated losses, the skip offer.
/// </summary>
public static class LoseScreenBuilder
{
    /// <summary>
    /// Distance from the card's top to the continue button. The body text above ends at 580 + 110 =
    /// 690, so 710 leaves 20 free; the time bar is placed relative to this value and moves with it.
    /// </summary>
    private const float OfferTop = 710f;

    public sealed record Lose(GameLooseView View, ResumeRewardView Offer, Button SkipButton);

    public static Lose Build(Transform canvas)
    {
        var root = Ui.Group(canvas, "GameLooseView");
        var view = root.SceneObject.AddComponent<GameLooseView>();
        view.looseAudioClip = SoundBank.Instance.Loose;
        view.splashAudioClip = SoundBank.Instance.FallSplash;

        var pre = Ui.Group(root.Transform, "PreLooseState");
        var splash = Ui.Banner(pre.Transform, "Splash", Strings.Get("lose.splash"), 170f, Theme.InkLight, Theme.Secondary);
        splash.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(1000f, 240f));
        pre.SceneObject.SetActive(false);

        var state = Ui.Group(root.Transform, "LooseState");
        Ui.Dim(state.Transform, Theme.Ink.WithAlpha(0.45f));
        var card = Ui.Panel(state.Transform, "Card", Theme.Panel, Theme.PanelRadius);
        card.RectTransform.Center(new Vector2(920f, 1280f), new Vector2(0f, -60f));
        var title = Ui.Label(card.Transform, "Title", Strings.Get("lose.title"), Theme.CaptionSize, Theme.Danger);
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(860f, 110f));
        // Fills the space between the title, which ends at 160, and the body text at 580.
        FailedQuestionBuilder.Build(card.Transform, new Vector2(0f, 180f));
        var body = Ui.Label(card.Transform, "Body", Strings.Get("lose.body"),
            Theme.SmallSize + 4f, Theme.Muted);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 580f), new Vector2(800f, 110f));

        var offer = BuildOffer(card.Transform);

        var restart = Ui.Button(card.Transform, "RestartBtn", Strings.Get("lose.restart"), Theme.Accent, new Vector2(560f, 130f));
        // Measured from the bottom of the 1280-high card, this button spans 980 to 1110, clear of
        // the time bar that ends at 932.
        Ui.Rect(restart).Place(new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(560f, 130f));
        var skip = Ui.Button(card.Transform, "SkipBtn", Strings.Get("lose.skip"), Theme.Muted, new Vector2(560f, 96f),
            Theme.SmallSize);
        Ui.Rect(skip).Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(560f, 96f));
        // Switched off separately from the card, so showing the card does not reveal it; something
        // must activate the button itself.
        skip.SceneObject.SetActive(false);
        state.SceneObject.SetActive(false);

        view.preLooseStateVisual = pre.SceneObject;
        view.looseStateVisual = state.SceneObject;
        view.restartBtn = restart;
        return new Lose(view, offer, skip);
    }

    /// <summary>
    /// Builds the continue button with its time bar and returns the view that owns both.
    /// </summary>
    private static ResumeRewardView BuildOffer(Transform card)
    {
        var root = Ui.Group(card, "ResumeRewardView");
        var view = root.SceneObject.AddComponent<ResumeRewardView>();
        var visual = Ui.Group(root.Transform, "Visual");
        var button = Ui.Button(visual.Transform, "ResumeBtn", Strings.Get("lose.resume"), Theme.Primary, new Vector2(720f, 160f));
        Ui.Rect(button).Place(new Vector2(0.5f, 0f), new Vector2(0f, OfferTop), new Vector2(720f, 160f));
        button.SceneObject.AddComponent<DefaultButtonKey>();

        var back = Ui.Panel(visual.Transform, "TimeBar", Theme.Ink.WithAlpha(0.12f), 16f);
        back.RaycastTarget = false;
        // The button is 160 high, so an offset of 190 leaves a gap of 30 between it and the bar.
        back.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, OfferTop + 190f), new Vector2(720f, 32f));
        var fill = Ui.LeftFill(back.Transform, Theme.Danger, 16f);
        // The bar component sits on the background panel but works on the fill inside it, with one
        // colour for each end of the range.
        var bar = back.SceneObject.AddComponent<RemainingTimeBarView>();
        bar.fillImage = fill;
        bar.fullColor = Theme.Primary;
        bar.emptyColor = Theme.Danger;
        visual.SceneObject.SetActive(false);

        view.visual = visual.SceneObject;
        view.resumeBtn = button;
        view.baseFloatValueView = bar;
        return view;
    }
}
