using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Sdk.Ads;

/// <summary>
/// The full-screen ad: a dark backdrop that takes every tap, a card with the creative, a progress bar with its
/// countdown, the close button in the top corner and, for rewarded videos, the button that takes the reward.
/// </summary>
public sealed class AdScreenView
{
    public SceneObject Root { get; private init; } = null!;

    public Image Hero { get; private init; } = null!;

    public Button HeroButton => Hero.SceneObject.GetComponent<Button>()!;

    public Text Glyph { get; private init; } = null!;

    public Text Title { get; private init; } = null!;

    public Text Line { get; private init; } = null!;

    public Image Progress { get; private init; } = null!;

    public Text Countdown { get; private init; } = null!;

    public Text Tag { get; private init; } = null!;

    /// <summary>The × in the top corner: closes the ad (a rewarded video closed early earns nothing).</summary>
    public Button CloseButton { get; private init; } = null!;

    /// <summary>The seconds left before an interstitial can be closed, in a badge where its close button will be.</summary>
    public Text CloseWait { get; private init; } = null!;

    /// <summary>"Подробнее" on an interstitial (a click on the ad); "Забрать награду" once a video has run.</summary>
    public Button ActionButton { get; private init; } = null!;

    public Text ActionCaption { get; private init; } = null!;

    /// <summary>The warning under a running rewarded video that closing it early earns nothing.</summary>
    public Text Hint { get; private init; } = null!;

    public static AdScreenView Build(Transform canvas)
    {
        var root = AdUi.Group(canvas, "AdScreen");
        var backdrop = AdUi.Panel(root.Transform, "Backdrop", AdUi.Backdrop, 0f);
        backdrop.RectTransform.Stretch();
        // Nothing under the ad may be tapped while it covers the game.
        backdrop.SceneObject.AddComponent<TapShield>();

        var tagBack = AdUi.Panel(root.Transform, "Tag", AdUi.Tag, 36f);
        tagBack.RectTransform.Place(Vector2.Zero, new Vector2(48f, 64f), new Vector2(460f, 76f));
        var tag = AdUi.Label(tagBack.Transform, "Text", Strings.Get("ads.tag"), 38f, AdUi.InkLight, bold: true);
        tag.RectTransform.Stretch(16f, 0f, 16f, 0f);

        var (close, _) = AdUi.Button(root.Transform, "CloseBtn", "×", AdUi.Close, 66f, 96f, AdUi.InkLight);
        RectTransform.Of(close.SceneObject).Place(new Vector2(1f, 0f), new Vector2(-48f, 36f), new Vector2(132f, 132f));
        var closeWaitBadge = AdUi.Panel(root.Transform, "CloseWait", AdUi.Tag, 66f);
        closeWaitBadge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-48f, 36f), new Vector2(132f, 132f));
        var closeWait = AdUi.Label(closeWaitBadge.Transform, "Seconds", "3", 56f, AdUi.InkLight, bold: true);
        closeWait.RectTransform.Stretch();

        var card = AdUi.Panel(root.Transform, "Card", AdUi.Card, 56f);
        card.RectTransform.Center(new Vector2(900f, 1260f), new Vector2(0f, 40f));
        card.SceneObject.AddComponent<TapShield>();

        var hero = AdUi.Panel(card.Transform, "Hero", AdUi.Ink, 44f);
        hero.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(844f, 640f));
        // A tap on the picture is a click on the ad.
        var heroButton = hero.SceneObject.AddComponent<Button>();
        heroButton.TargetGraphic = hero;
        var halo = AdUi.Panel(hero.Transform, "Halo", AdUi.Tag, 190f);
        halo.RectTransform.Center(new Vector2(380f, 380f));
        halo.RaycastTarget = false;
        var ring = AdUi.Panel(hero.Transform, "Ring", AdUi.Tag, 140f);
        ring.RectTransform.Center(new Vector2(280f, 280f));
        ring.RaycastTarget = false;
        var glyph = AdUi.Label(hero.Transform, "Glyph", "?", 200f, AdUi.InkLight, bold: true);
        glyph.RectTransform.Stretch();
        var corner = AdUi.Panel(hero.Transform, "Dot", AdUi.Tag, 60f);
        corner.RectTransform.Place(new Vector2(0f, 1f), new Vector2(60f, -60f), new Vector2(120f, 120f));
        corner.RaycastTarget = false;
        var cornerSmall = AdUi.Panel(hero.Transform, "SmallDot", AdUi.Tag, 34f);
        cornerSmall.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-80f, 70f), new Vector2(68f, 68f));
        cornerSmall.RaycastTarget = false;

        var title = AdUi.Label(card.Transform, "Title", "", 80f, AdUi.Ink, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 700f), new Vector2(840f, 110f));
        title.AutoShrinkMinSize = 48f;
        var line = AdUi.Label(card.Transform, "Line", "", 46f, AdUi.Muted);
        line.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 810f), new Vector2(840f, 70f));
        line.AutoShrinkMinSize = 34f;

        var track = AdUi.Panel(card.Transform, "ProgressTrack", AdUi.Track, 16f);
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 920f), new Vector2(780f, 32f));
        track.RaycastTarget = false;
        var progress = AdUi.Panel(track.Transform, "Fill", AdUi.Ink, 16f);
        progress.RectTransform.Stretch();
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.RaycastTarget = false;
        var countdown = AdUi.Label(card.Transform, "Countdown", "", 42f, AdUi.Muted);
        countdown.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 966f), new Vector2(840f, 60f));

        var (action, actionCaption) = AdUi.Button(card.Transform, "ActionBtn", Strings.Get("ads.more"), AdUi.Ink, 56f, 54f,
            AdUi.InkLight);
        RectTransform.Of(action.SceneObject).Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f),
            new Vector2(640f, 130f));

        var hint = AdUi.Label(card.Transform, "Hint", Strings.Get("ads.closeEarly"), 40f, AdUi.Muted);
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(840f, 70f));

        root.SceneObject.SetActive(false);
        return new AdScreenView
        {
            Root = root.SceneObject, Hero = hero, Glyph = glyph, Title = title, Line = line, Progress = progress,
            Countdown = countdown, Tag = tag, CloseButton = close, CloseWait = closeWait, ActionButton = action,
            ActionCaption = actionCaption, Hint = hint,
        };
    }

    /// <summary>Fills the card with a creative, in its colour.</summary>
    public void Present(AdCreative creative, string tag)
    {
        Hero.Color = creative.Color;
        Progress.Color = creative.Color;
        Glyph.Value = creative.Glyph;
        Title.Value = Strings.Get(creative.TitleKey);
        Line.Value = Strings.Get(creative.LineKey);
        Tag.Value = tag;
        Progress.FillAmount = 0f;
        Root.SetActive(true);
    }

    public void Hide() => Root.SetActive(false);
}
