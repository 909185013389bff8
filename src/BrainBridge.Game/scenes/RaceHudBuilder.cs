using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The race's progress bar: a track across the top of the screen under the level badge, with one pin per runner
/// hanging from it that slides toward the flag at the right end. The hero's pin carries the place label. While a
/// question is asked its card covers the bar.
/// </summary>
public static class RaceHudBuilder
{
    private const float TrackWidth = 880f;
    private const float TrackHeight = 18f;

    /// <summary>
    /// From the top of the screen to the track, clear of the level badge, and low enough that the flag at its end
    /// stays behind the straight part of the question card's edge instead of showing in its rounded corner.
    /// </summary>
    private const float TrackTop = 250f;

    /// <summary>How far above its place the track starts when it slides in.</summary>
    private const float TrackSlide = 60f;

    private const float IconSize = 58f;
    private const float RingSize = 72f;
    private const float MarkerSize = 16f;

    /// <summary>The pins hang below the track: a negative stalk points down.</summary>
    private const float StalkLength = -58f;

    private const float PlaceBelow = 150f;
    private const float PlaceTextSize = 48f;
    private const float FlagSquare = 16f;

    /// <summary>The picture of a fallen runner's pin: a cross on its badge.</summary>
    public const string FallenPinPicture = "pin_✗";

    public static readonly Template Pin = new("ProgressPin", BuildPin);

    public static PlayerProgressTrackerController Build(GameEngine engine, Transform services)
    {
        var canvas = Ui.Canvas(engine, "RaceHudCanvas", QuizSceneSettings.CanvasSortingOrder - 1);
        var root = Ui.Group(canvas.Transform, "PlayerProgressTracker");
        var visual = Ui.Group(root.Transform, "Visual");
        var track = Ui.Panel(visual.Transform, "Track", Theme.ProgressTrack, TrackHeight / 2f);
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, TrackTop),
            new Vector2(TrackWidth, TrackHeight));
        FinishFlag(track.Transform);
        var pins = Ui.Group(track.Transform, "Pins");
        visual.SceneObject.SetActive(false);
        // The bar fades in when the race starts, and slides down from under the level badge.
        UiMotion.FadeIn(visual, 0.4f);
        var slide = track.SceneObject.AddComponent<UIMoveAnimTween>();
        slide.startPoint = Marker(visual.Transform, "TrackFrom", TrackTop - TrackSlide);
        slide.endPoint = Marker(visual.Transform, "TrackTo", TrackTop);
        slide.animTime = 0.45f;
        slide.playDelay = 0f;
        slide.animEaseEffect = Engine.Tweens.Ease.OutCubic;

        var controllerObject = new SceneObject(engine, "PlayerProgressTrackerController", services);
        var controller = controllerObject.AddComponent<PlayerProgressTrackerController>();
        controller.pinTemplate = Pin;
        controller.container = pins.Transform;
        controller.visual = visual.SceneObject;
        return controller;
    }

    private static SceneObject BuildPin(GameEngine engine)
    {
        var root = RectTransform.Create(engine, "ProgressPin");
        root.Stretch();
        var slider = root.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;

        var handle = RectTransform.Create(engine, "Pivot", root.Transform);
        handle.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        handle.SizeDelta = Vector2.Zero;
        slider.Handle = handle;

        var marker = Ui.Panel(handle.Transform, "Marker", Theme.Ink, MarkerSize / 2f);
        marker.RaycastTarget = false;
        marker.RectTransform.Center(new Vector2(MarkerSize, MarkerSize));

        // A white ring with the runner's colour inside; the pin places the ring at the end of its stalk.
        var ring = Ui.Panel(handle.Transform, "Icon", Theme.InkLight, RingSize / 2f);
        ring.RaycastTarget = false;
        ring.RectTransform.Center(new Vector2(RingSize, RingSize), new Vector2(0f, -StalkLength));
        var icon = Ui.Panel(ring.Transform, "Colour", Color.White, IconSize / 2f);
        icon.RaycastTarget = false;
        icon.RectTransform.Center(new Vector2(IconSize, IconSize));

        var place = RectTransform.Create(engine, "Place", handle.Transform);
        place.Center(new Vector2(190f, 68f), new Vector2(0f, PlaceBelow));
        var placeBack = Ui.Panel(place.Transform, "Back", Theme.PanelDark, 30f);
        placeBack.RaycastTarget = false;
        placeBack.RectTransform.Stretch();
        var placeText = Ui.Label(place.Transform, "PlaceTxt", LBPlayerPosShower.NoPlaceText, PlaceTextSize,
            Theme.InkLight);
        placeText.Bold = true;
        placeText.RectTransform.Stretch();
        UiMotion.PopIn(placeBack, from: 0.5f);
        var shower = place.SceneObject.AddComponent<LBPlayerPosShower>();
        shower.playerPosTxt = placeText;
        shower.visual = place.SceneObject;

        var view = root.SceneObject.AddComponent<PlayerProgressTrackerView>();
        view.progressDistance = slider;
        view.playerIconImage = icon;
        view.iconFrame = ring.RectTransform;
        view.iconHandler = handle.Transform;
        view.dieStateImage = FallenPinPicture;
        view.LBPlayerPosShower = shower;
        view.stalkLength = StalkLength;
        return root.SceneObject;
    }

    /// <summary>An invisible point where the track's top centre goes, <paramref name="top"/> from the top of the screen.</summary>
    private static RectTransform Marker(Transform parent, string name, float top)
    {
        var marker = RectTransform.Create(parent.SceneObject.Engine, name, parent);
        marker.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), Vector2.Zero);
        return marker;
    }

    /// <summary>A small chequered flag at the finish end of the track.</summary>
    private static void FinishFlag(Transform track)
    {
        var flag = RectTransform.Create(track.SceneObject.Engine, "FinishFlag", track);
        flag.Place(new Vector2(1f, 0.5f), new Vector2(10f, 0f), new Vector2(FlagSquare * 3, FlagSquare * 2));
        flag.Pivot = new Vector2(0f, 0.5f);
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 3; column++)
        {
            var square = Ui.Panel(flag.Transform, "Square", (row + column) % 2 == 0 ? Theme.Ink : Theme.InkLight, 0f);
            square.RaycastTarget = false;
            square.RectTransform.SetAnchors(new Vector2(column / 3f, row / 2f), new Vector2((column + 1) / 3f,
                (row + 1) / 2f));
            square.RectTransform.SizeDelta = Vector2.Zero;
        }
    }
}
