/*
 * Assembles the match flow's objects: a menu camera, one canvas carrying the lobby, win and lose
 * screens, and an object under the services transform that holds the countdown and the win
 * fireworks trigger. Build creates the screens first, because the outcome components are then
 * wired to parts those screens return, such as the lobby's countdown text. The caller gets the
 * main handles back in one record. Building does not start the flow, and the menu camera is left
 * inactive.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Flow;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>
/// The match flow's scene objects: the menu camera with its two marker points, the lobby, shield offer and
/// countdown, the win and lose screens, and the outcome services that drive them.
/// </summary>
public static class FlowBuilder
{
    /// <summary>Above the race HUD and the question, below the loading curtain.</summary>
    public const int CanvasSortingOrder = QuizSceneSettings.CanvasSortingOrder + 5;

    public sealed record Flow(CameraTransitions CameraTransitions, LobbyScreenBuilder.Lobby Lobby, GameWinView Win,
        LoseScreenBuilder.Lose Lose, StartCountDown CountDown);

    public static Flow Build(GameEngine engine, GameContent content, Camera levelCamera, Transform services)
    {
        var cameras = BuildMenuCamera(engine, levelCamera);

        var canvas = Ui.Canvas(engine, "FlowCanvas", CanvasSortingOrder);
        // The lobby picks colours and names by index modulo the list's count, so each list needs
        // at least one entry; a short list repeats.
        var colors = RosterContent.LoadPlayerColors(content.Directory).Select(c => c.playerColor).ToList();
        var names = RosterContent.BotNames(engine.Texts);
        var lobby = LobbyScreenBuilder.Build(canvas.Transform, Shuffled(engine, names), colors);
        var win = WinScreenBuilder.Build(canvas.Transform, RosterContent.Praise(engine.Texts));
        var lose = LoseScreenBuilder.Build(canvas.Transform);
        // The presenter sits on the view's root, which is left active, while the button it is
        // given starts inactive.
        lose.View.SceneObject.AddComponent<SkipOfferPresenter>().skipBtn = lose.SkipButton;

        var flow = new SceneObject(engine, "Outcomes", services);
        var countDown = flow.AddComponent<StartCountDown>();
        countDown.countdownTxt = lobby.Countdown;
        countDown.tickClip = SoundBank.Instance.CountdownTick;
        countDown.goClip = SoundBank.Instance.CountdownGo;
        var celebration = flow.AddComponent<WinObjectActivator>();
        celebration.objects = new[] { WinFireworks.Build(engine, flow.Transform) };
        return new Flow(cameras, lobby, win, lose, countDown);
    }

    private static CameraTransitions BuildMenuCamera(GameEngine engine, Camera levelCamera)
    {
        var markers = new SceneObject(engine, "[CAMERA POINTS]");
        var menuPoint = new SceneObject(engine, "CameraMenuStartPoint", markers.Transform).Transform;
        menuPoint.Position = FlowSettings.MenuCameraPosition;
        menuPoint.LookAt(FlowSettings.MenuCameraLookAt);
        // The pose is copied once, so the level camera must already stand where the match needs it
        // when Build runs; moving it later does not shift this marker.
        var lobbyPoint = new SceneObject(engine, "CameraMatchmakingPoint", markers.Transform).Transform;
        lobbyPoint.Position = levelCamera.Transform.Position;
        lobbyPoint.Rotation = levelCamera.Transform.Rotation;

        var cameraObject = new SceneObject(engine, "MenuCamera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = levelCamera.FieldOfView;
        cameraObject.AddComponent<CameraMinWidth>().verticalFoV = levelCamera.FieldOfView;
        camera.ClearColor = levelCamera.ClearColor;
        camera.Depth = levelCamera.Depth + 1f;
        var transitions = cameraObject.AddComponent<CameraTransitions>();
        transitions.menuCamera = cameraObject;
        transitions.cameraMenuStartPoint = menuPoint;
        transitions.cameraMatchmakingPoint = lobbyPoint;
        transitions.levelCamera = levelCamera;
        // Runs only after the markers and the level camera are assigned, and before the object is
        // switched off.
        transitions.CamMenuDefPos();
        cameraObject.SetActive(false);
        return transitions;
    }

    /// <summary>
    /// Sorts by one random key per name, drawn from the engine's generator. Equal keys keep their
    /// input order, and the input list is not changed.
    /// </summary>
    private static List<string> Shuffled(GameEngine engine, List<string> names) =>
        names.OrderBy(_ => engine.Random.Range(0, int.MaxValue)).ToList();
}
