using System.Numerics;
using BrainBridge.Data;
using BrainBridge.Desktop.Audio;
using BrainBridge.Desktop.Platform;
using BrainBridge.Desktop.Rendering;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Input;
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

    /// <summary>Step of benchmark frames, so every run plays the same race whatever the frame rate.</summary>
    private const float FixedStep = GameHost.HeadlessFrameTime;

    private readonly DesktopOptions options;
    private RaylibAudioBackend? audio;
    private WindowKeeper? keeper;
    private bool windowOpen;

    public WindowHost(DesktopOptions options) => this.options = options;

    /// <summary>Checked after every frame: the window closes once it holds, as after the last of --frames.</summary>
    public Func<GameEngine, bool>? StopWhen { get; init; }

    /// <summary>When set, the benchmark: no frame cap, a fixed step, every frame timed part by part.</summary>
    public FrameProbe? Probe { get; init; }

    /// <summary>Runs once the game is built, before its first frame.</summary>
    public Action<GameEngine>? Prepare { get; init; }

    public int Run(string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var window = new WindowKeeper(dataDirectory, sinks, options, remember: Probe is null);
        Raylib.InitWindow(window.Width, window.Height, "BrainBridge");
        // A display that is named but cannot be reached leaves raylib without a window; going on would crash.
        if (!Raylib.IsWindowReady()) throw new NoDisplayException(DisplayCheck.NoWindowSentence);
        windowOpen = true;
        StartupTrace.Mark("window open");
        window.Apply();
        keeper = window;
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frame rate is kept by the input feed, which polls input while the frame waits; the benchmark
        // does not wait at all.

        DesktopPlatform? platform = null;
        // A machine without sound is told once, in the game's own words, below.
        AlsaErrorSilencer.Apply();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) audio = new RaylibAudioBackend();
        var engine = GameStartException.Wrap(() => GameHost.CreateGame(options, dataDirectory, sinks, audio,
            log => platform = new DesktopPlatform(dataDirectory, log, options.Offline)));
        if (audio is null) engine.Log.Info("No sound device was found; the game runs silent.");
        Prepare?.Invoke(engine);

        using var fonts = new FontSet(Path.Combine(ContentPaths.Find(), "fonts"));
        using var scene = new SceneRenderer(fonts);
        using var portraits = new PortraitAtlas();
        var ui = new UiRenderer(fonts, new SpriteAtlas(fonts, Engine.Rendering.RenderSettings.For(engine), portraits),
            new CutTextReport(engine.Log));
        StartupTrace.Mark("renderer ready");
        using var startupGarbage = new StartupGarbage(engine);
        var input = new RaylibInputFeed(engine);
        input.Read();
        var frame = 0;
        var first = true;
        var screenshotFailed = false;
        var focused = Raylib.IsWindowFocused();
        var nextFrameAt = double.MinValue;
        while (!Raylib.WindowShouldClose() && !GameExit.IsRequested(engine))
        {
            Probe?.BeginFrame();
            var frameStart = Raylib.GetTime();
            // Frames are due on a steady beat: one woken a little late is followed by a shorter wait, so the game
            // still shows 60 frames a second; after a stall of a whole frame the beat starts again from now.
            nextFrameAt = frameStart - nextFrameAt < TargetFrameTime
                ? nextFrameAt + TargetFrameTime
                : frameStart + TargetFrameTime;
            if (input.TakeFullScreenAsk()) Raylib.ToggleBorderlessWindowed();
            window.Track();
            // Only a loss of focus pauses: a window that never had it (as under Xvfb) plays on, and so does
            // the benchmark.
            if (focused && !Raylib.IsWindowFocused() && Probe is null)
                engine.FindFirst<GamePause>(includeInactive: true)?.OnApplicationFocus(false);
            focused = Raylib.IsWindowFocused();
            var dt = first ? 0f : Probe is null && !options.Uncapped
                ? MathF.Min(Raylib.GetFrameTime(), MaxFrameTime)
                : FixedStep;
            first = false;
            engine.Step(dt);
            audio?.Update();
            Probe?.SteppedEngine();

            portraits.RenderPending(engine);
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            Raylib.BeginDrawing();
            scene.Draw(engine, width, height);
            Probe?.DrewScene();
            ui.Draw(engine);
            DrawNotice(fonts, platform, width, height);
            Probe?.DrewInterface();
            Raylib.EndDrawing();
            input.Read();
            startupGarbage.AfterFrame();
            Probe?.Presented(scene.Stats.DrawCalls, scene.Stats.Vertices);
            if (frame++ == 0) StartupTrace.Mark("first frame drawn");

            var last = (options.Frames is { } total && frame >= total) || StopWhen?.Invoke(engine) == true ||
                       Probe?.Done == true;
            if (platform?.TakePendingScreenshot() is { } asked) SaveScreenshot(asked, engine.Log);
            if (last && options.ScreenshotPath is { } final) screenshotFailed = !SaveScreenshot(final, engine.Log);
            if (last) break;
            if (Probe is null ? !options.Uncapped : Probe.Capped) input.WaitUntil(nextFrameAt);
        }
        // The --screenshot that was asked for is the run's result: without it the run failed.
        return engine.Errors.Count == 0 && !screenshotFailed ? 0 : 1;
    }

    public void Dispose()
    {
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
        var box = new Rectangle((width - measure.X) / 2f - 12f, height * 0.08f, measure.X + 24f, measure.Y + 12f);
        Raylib.DrawRectangleRounded(box, 0.4f, 6, new Color(27, 42, 73, 220));
        fonts.Draw(notice, new Vector2(box.X + 12f, box.Y + 6f), size, Engine.Rendering.Color.White, false);
    }

    private static bool SaveScreenshot(string path, GameLog log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) log.Info($"Screenshot saved to {full}.");
            else log.Error($"The screenshot could not be written to {full}.");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }
}
