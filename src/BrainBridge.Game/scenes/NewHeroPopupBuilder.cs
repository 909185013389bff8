/*
 * Builds the popup in two separate parts: a screen layer with banner and buttons under the canvas,
 * and a figure in the world at the hero's start cell. NewHeroPopupView sits on the outer group and
 * receives references to both parts. They are hidden separately at the end, because the figure is
 * not a child of the screen layer.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The new-character popup: a banner over the screen's top, the character turning on the hero's start cell, and
/// the two buttons at the bottom. The menu is put away meanwhile, so nothing stands in front of the character.
/// </summary>
public static class NewHeroPopupBuilder
{
    /// <summary>
    /// The spawn point is read once, while building, so moving it later does not move the figure.
    /// </summary>
    public static NewHeroPopupView Build(GameEngine engine, Transform canvas, Transform heroSpawnPoint)
    {
        var root = Ui.Group(canvas, "NewHeroPopupView");
        var view = root.SceneObject.AddComponent<NewHeroPopupView>();
        // Takes every tap, so the menu under the popup cannot be pressed.
        var visual = Ui.Panel(root.Transform, "Visual", Color.Clear, 0f);
        // Fills the parent, so the tap-catching area reaches over the whole screen.
        visual.RectTransform.Stretch();

        var banner = Ui.Panel(visual.Transform, "Banner", Theme.PanelDark, Theme.PanelRadius);
        banner.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(920f, 330f));
        var title = Ui.Label(banner.Transform, "Title", Strings.Get("newHero.title"), Theme.TitleSize * 0.8f, Theme.Accent);
        title.Bold = true;
        title.OutlineColor = Theme.Ink;
        title.OutlineWidth = 6f;
        // In the 330 high banner the title takes 30 to 180 and the subtitle 200 to 290, so they do
        // not overlap.
        title.RectTransform.Stretch(20f, 30f, 20f, 150f);
        var subtitle = Ui.Label(banner.Transform, "Subtitle", Strings.Get("newHero.subtitle"), Theme.SmallSize,
            Theme.InkLight);
        subtitle.RectTransform.Stretch(20f, 200f, 20f, 40f);

        var buttons = Ui.Group(visual.Transform, "Buttons");
        var play = Ui.Button(buttons.Transform, "ContinueBtn", Strings.Get("newHero.play"), Theme.Primary, new Vector2(640f, 180f),
            80f);
        // Uses the shop's constants, so moving the shop's play button moves this one as well.
        Ui.Rect(play).Place(new Vector2(0.5f, 1f), ShopBuilder.PlayPosition, ShopBuilder.PlaySize);
        play.SceneObject.AddComponent<DefaultButtonKey>();
        var close = Ui.Button(buttons.Transform, "CloseBtn", Strings.Get("newHero.later"), Theme.Secondary, new Vector2(420f, 130f),
            Theme.BodySize);
        Ui.Rect(close).Place(new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(420f, 130f));

        var figure = new SceneObject(engine, "NewHeroFigure");
        // Raised by the runner's feet height, so the figure stands as runners do on the cell.
        figure.Transform.Position = heroSpawnPoint.Position + new Vector3(0f, RaceLayout.RunnerFeetY, 0f);
        figure.Transform.LocalRotation = ShopBuilder.FacingCamera;
        // The character goes into this child, so any turning of the child adds to the figure's
        // camera-facing rotation and leaves that rotation intact.
        var turntable = new SceneObject(engine, "Turntable", figure.Transform);
        var create = figure.AddComponent<CreateCharacterVisual>();
        create.visualCont = turntable.Transform;
        create.defAnimClip = LookClips.Happy;
        var effect = turntable.AddComponent<PresentNewCharacterEffect>();

        view.visual = visual.SceneObject;
        view.newCharPopupObjects = figure;
        view.createCharacterVisual = create;
        view.presentNewCharacterEffect = effect;
        view.closeBtn = close;
        // Escape means later, while the default key sits on the play button.
        close.SceneObject.AddComponent<EscapeButtonKey>();
        view.continueBtn = play;
        visual.SceneObject.SetActive(false);
        // Needs its own call, since hiding the screen layer does not reach this world object.
        figure.SetActive(false);
        return view;
    }
}
