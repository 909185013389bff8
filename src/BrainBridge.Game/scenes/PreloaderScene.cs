/*
 * Sets up the loading screen and the components that leave it. The screen holds a title and a bar
 * registered as the loader view's indicator. PreloaderProgress passes elapsed time divided by
 * duration to that view on each update, while PreloaderStarter is given the next scene's name and
 * the waiting time. Both work from the same time setting, so bar and wait stay in step.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using Framework.Managers;

namespace BrainBridge.Scenes;

/// <summary>The small first scene: a title and a loading bar while the game scene gets ready.</summary>
public static class PreloaderScene
{
    public static void Build(GameEngine engine)
    {
        var cameraObject = new SceneObject(engine, "Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        // The same colour as the full-screen panel, so no other colour shows behind it.
        camera.ClearColor = Theme.Curtain;

        var canvas = Ui.Canvas(engine, "Canvas", 0);
        var screen = Ui.Panel(canvas.Transform, "LoaderView", Theme.Curtain, 0f);
        screen.RectTransform.Stretch();
        var loaderView = screen.SceneObject.AddComponent<LoaderView>();

        var title = Ui.Label(screen.Transform, "Title", "BrainBridge", Theme.TitleSize, Theme.InkLight);
        title.Bold = true;
        // Offsets run from the screen's centre with negative values upwards: title at -160,
        // subtitle at -20, bar at 160.
        title.RectTransform.Center(new Vector2(1000f, 200f), new Vector2(0f, -160f));
        var subtitle = Ui.Label(screen.Transform, "Subtitle", Strings.Get("preloader.subtitle"), Theme.BodySize, Theme.Accent);
        subtitle.RectTransform.Center(new Vector2(1000f, 100f), new Vector2(0f, -20f));

        var track = Ui.Panel(screen.Transform, "BarTrack", Color.White.WithAlpha(0.2f), 24f);
        track.RectTransform.Center(new Vector2(640f, 48f), new Vector2(0f, 160f));
        var fill = Ui.Panel(track.Transform, "BarFill", Theme.Accent, 24f);
        fill.RectTransform.Stretch();
        // Cuts the image by FillAmount instead of resizing it; starting at 0 keeps the bar empty
        // until progress arrives.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var bar = track.SceneObject.AddComponent<FillBarValueView>();
        bar.fillImage = fill;
        loaderView.loadingIndicators = new BaseFloatValueView[] { bar };

        var root = new SceneObject(engine, "PreloaderContext");
        var context = root.AddComponent<PreloaderContext>();
        context.loaderView = loaderView;
        var starter = root.AddComponent<PreloaderStarter>();
        starter.nextSceneName = SceneSettings.GameSceneName;
        starter.loadTime = SceneSettings.PreloaderLoadTime;
        var progress = root.AddComponent<PreloaderProgress>();
        progress.loaderView = loaderView;
        // Copied from the starter after its time is set. With a wait of 2 seconds, the bar is half
        // full after 1.
        progress.duration = starter.loadTime;
    }
}
