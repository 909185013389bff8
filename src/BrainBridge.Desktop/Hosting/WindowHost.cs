using System.Numerics;
using System.Runtime.InteropServices;
using BrainBridge.Data;
using BrainBridge.Desktop.Audio;
using BrainBridge.Desktop.Platform;
using BrainBridge.Desktop.Rendering;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Presentation;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>The game in a portrait window: feeds input to the engine, steps it, draws it and plays its sound.</summary>
internal sealed class WindowHost : IDisposable
{
    /// <summary>Longest frame the game is stepped by, so a stall does not leap the race forward.</summary>
    private const float MaxFrameTime = 0.1f;

    /// <summary>Frame length the window keeps to (60 frames a second).</summary>
    private const double TargetFrameTime = 1.0 / 60.0;

    private readonly DesktopOptions options;
    private RaylibAudioBackend? audio;
    private WindowKeeper? keeper;
    private bool windowOpen;

    /// <summary>Opening the sound and building the game, on a worker while the window opens.</summary>
    private Task? starting;

    public WindowHost(DesktopOptions options) => this.options = options;

    /// <summary>How frames are paced and stepped; the player's window unless a measured run asks otherwise.</summary>
    public FrameLoop Loop { get; init; } = FrameLoop.Player;

    /// <summary>What a developer run adds to the game.</summary>
    public IReadOnlyList<IGameDriver> Drivers { get; init; } = Array.Empty<IGameDriver>();

    /// <summary>Called every frame phase; the window closes after a frame that one of them calls its last.</summary>
    public IReadOnlyList<IFrameObserver> Observers { get; init; } = Array.Empty<IFrameObserver>();

    public int Run(string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        // Opening the sound device, building the game, rasterising the fonts and finding the mouse's hook need
        // neither the window nor the graphics driver: they run on workers while this thread opens the window,
        // which takes the system most of a tenth of a second. Raylib's own lines are held back to errors until
        // both are open: its lines about a missing sound device say nothing the game does not say better, and a
        // window that cannot open is told in one sentence below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        DesktopPlatform? platform = null;
        var building = Task.Run(() =>
        {
            OpenSound();
            return GameStartException.Wrap(() => GameHost.CreateGame(options, dataDirectory, sinks, audio,
                log => platform = new DesktopPlatform(dataDirectory, log, options.Offline) { DrawsFrames = true },
                Drivers));
        });
        starting = building;
        var fontsDirectory = Path.Combine(ContentPaths.Find(), "fonts");
        var rasterizing = Task.Run(() => FontSet.Rasterize(fontsDirectory));
        var locatingHooks = Task.Run(MouseButtonQueue.Locate);

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var window = new WindowKeeper(dataDirectory, sinks, options, remember: Loop.KeepsPlacement);
        StartupTrace.Mark("window opening");
        Raylib.InitWindow(window.Width, window.Height, "BrainBridge");
        DisplayCheck.ReleaseConnection();
        // A display that is named but cannot be reached leaves raylib without a window; going on would crash.
        if (!Raylib.IsWindowReady())
        {
            ((IAsyncResult)rasterizing).AsyncWaitHandle.WaitOne();
            if (rasterizing.IsCompletedSuccessfully) DisposeImages(rasterizing.Result);
            throw new NoDisplayException(DisplayCheck.NoWindowSentence);
        }
        windowOpen = true;
        WindowIcon.Apply();
        StartupTrace.Mark("window open");
        window.Apply();
        keeper = window;
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frame rate is kept by the input feed, which polls input while the frame waits for the next beat;
        // an uncapped run (the benchmark's default) does not wait at all.

        using var fonts = new FontSet(rasterizing.GetAwaiter().GetResult());
        using var scene = new SceneRenderer(fonts);
        using var portraits = new PortraitAtlas();
        StartupTrace.Mark("drawing ready");
        // A failure to build the game comes out here as it was thrown.
        var engine = building.GetAwaiter().GetResult();
        StartupTrace.Mark("game built");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (audio is null) engine.Log.Info("No sound device was found; the game runs silent.");
        var screenshots = new ScreenshotTaker(platform, options.ScreenshotPath);
        var observers = Observers.Append(screenshots)
            .Concat(options.Frames is { } total ? new[] { new FrameLimit(total) } : Array.Empty<IFrameObserver>())
            .ToArray();

        var ui = new UiRenderer(fonts, new SpriteAtlas(fonts, Engine.Rendering.RenderSettings.For(engine), portraits),
            new CutTextReport(engine.Log));
        StartupTrace.Mark("renderer ready");
        using var startupGarbage = new StartupGarbage(engine);
        var input = new RaylibInputFeed(engine, locatingHooks.GetAwaiter().GetResult());
        input.Read();
        var frame = 0;
        var first = true;
        // Only a loss of focus pauses: the first report says where focus starts, so a window that never had it
        // (as under Xvfb) plays on.
        if (Loop.FollowsFocus) engine.Focus.Report(Raylib.IsWindowFocused());
        var nextFrameAt = double.MinValue;
        // A polite stop from the system (logging out, kill) ends the loop like the close button, so the
        // window's place is kept on the way out.
        var terminated = false;
        using var onTerm = OperatingSystem.IsWindows() ? null : PosixSignalRegistration.Create(PosixSignal.SIGTERM,
            context =>
            {
                context.Cancel = true;
                terminated = true;
            });
        while (!Raylib.WindowShouldClose() && !GameExit.IsRequested(engine) && !Volatile.Read(ref terminated))
        {
            for (var i = 0; i < observers.Length; i++) observers[i].FrameStarting();
            var frameStart = Raylib.GetTime();
            // Frames are due on a steady beat: one woken a little late is followed by a shorter wait, so the game
            // still shows 60 frames a second; after a stall of a whole frame the beat starts again from now.
            nextFrameAt = frameStart - nextFrameAt < TargetFrameTime
                ? nextFrameAt + TargetFrameTime
                : frameStart + TargetFrameTime;
            if (input.TakeFullScreenAsk()) Raylib.ToggleBorderlessWindowed();
            window.Track();
            if (Loop.FollowsFocus) engine.Focus.Report(Raylib.IsWindowFocused());
            var dt = first ? 0f : Loop.FixedStep ?? MathF.Min(Raylib.GetFrameTime(), MaxFrameTime);
            first = false;
            engine.Step(dt);
            for (var i = 0; i < observers.Length; i++) observers[i].EngineStepped(engine);

            portraits.RenderPending(engine);
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            Raylib.BeginDrawing();
            scene.Draw(engine, width, height);
            for (var i = 0; i < observers.Length; i++) observers[i].SceneDrawn();
            ui.Draw(engine);
            DrawNotice(fonts, platform, width, height);
            for (var i = 0; i < observers.Length; i++) observers[i].InterfaceDrawn();
            Raylib.EndDrawing();
            input.Read();
            startupGarbage.AfterFrame();
            var figures = new FrameFigures(frame, scene.Stats.DrawCalls, scene.Stats.Vertices);
            for (var i = 0; i < observers.Length; i++) observers[i].FramePresented(engine, figures);
            if (frame++ == 0) StartupTrace.Mark("first frame drawn");

            var last = false;
            for (var i = 0; i < observers.Length; i++) last |= observers[i].IsFinished(engine);
            if (last)
            {
                for (var i = 0; i < observers.Length; i++) observers[i].LastFramePresented(engine);
                break;
            }
            if (Loop.Capped) input.WaitUntil(nextFrameAt);
        }
        // The --screenshot that was asked for is the run's result: without it the run failed.
        return engine.Errors.Count == 0 && !screenshots.FinalFailed ? 0 : 1;
    }

    /// <summary>Opens the sound device; a machine without one is told once, in the game's own words, later.
    /// </summary>
    private void OpenSound()
    {
        AlsaErrorSilencer.Apply();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) audio = new RaylibAudioBackend();
        StartupTrace.Mark("sound open");
    }

    private static void DisposeImages((FontImages Regular, FontImages Bold) images)
    {
        images.Regular.Dispose();
        images.Bold.Dispose();
    }

    public void Dispose()
    {
        // A start that failed on this thread lets the worker finish first, so nothing the game was writing is cut
        // off and the sound device is not closed while it opens.
        ((IAsyncResult?)starting)?.AsyncWaitHandle.WaitOne();
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        keeper?.Save();
        if (windowOpen) Raylib.CloseWindow();
    }

    private static void DrawNotice(FontSet fonts, DesktopPlatform? platform, int width, int height)
    {
        if (platform?.Notice is not { } notice) return;
        var size = MathF.Max(14f, height / 48f);
        var measure = fonts.Measure(notice, size, false);
        // A long notice is set smaller until it fits across the window, down to a size still read easily.
        while (measure.X > width - 48f && size > 11f)
        {
            size = MathF.Max(11f, size - 1f);
            measure = fonts.Measure(notice, size, false);
        }
        var box = new Rectangle((width - measure.X) / 2f - 12f, height * 0.08f, measure.X + 24f, measure.Y + 12f);
        Raylib.DrawRectangleRounded(box, 0.4f, 6, new Color(27, 42, 73, 220));
        fonts.Draw(notice, new Vector2(box.X + 12f, box.Y + 6f), size, Engine.Rendering.Color.White, false);
    }
}
