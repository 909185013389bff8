using System.Numerics;
using BrainBridge.Desktop.Audio;
using BrainBridge.Desktop.Platform;
using BrainBridge.Desktop.Rendering;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Input;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>The game in a portrait window: feeds input to the engine, steps it, draws it and plays its sound.</summary>
internal sealed class WindowHost : IDisposable
{
    /// <summary>Longest frame the game is stepped by, so a stall does not leap the race forward.</summary>
    private const float MaxFrameTime = 0.1f;

    private static readonly (KeyboardKey Key, Key Game)[] KeyMap =
    {
        (KeyboardKey.One, Key.Alpha1), (KeyboardKey.Two, Key.Alpha2), (KeyboardKey.Three, Key.Alpha3),
        (KeyboardKey.Kp1, Key.Alpha1), (KeyboardKey.Kp2, Key.Alpha2), (KeyboardKey.Kp3, Key.Alpha3),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down), (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D), (KeyboardKey.F2, Key.F2),
    };

    private readonly DesktopOptions options;
    private RaylibAudioBackend? audio;
    private bool windowOpen;

    public WindowHost(DesktopOptions options) => this.options = options;

    /// <summary>Checked after every frame: the window closes once it holds, as after the last of --frames.</summary>
    public Func<GameEngine, bool>? StopWhen { get; init; }

    public int Run(string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "BrainBridge");
        windowOpen = true;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        DesktopPlatform? platform = null;
        GameEngine engine;
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) audio = new RaylibAudioBackend();
            engine = GameHost.CreateGame(options, dataDirectory, sinks, audio,
                log => platform = new DesktopPlatform(dataDirectory, log, options.Offline));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"The game could not start: {e.Message}");
            return 1;
        }
        if (audio is null) engine.Log.Info("No sound device was found; the game runs silent.");

        using var fonts = new FontSet(Path.Combine(ContentPaths.Find(), "fonts"));
        using var scene = new SceneRenderer(fonts);
        using var portraits = new PortraitAtlas();
        var ui = new UiRenderer(fonts, new SpriteAtlas(fonts, portraits));
        var frame = 0;
        var first = true;
        while (!Raylib.WindowShouldClose())
        {
            FeedInput(engine);
            var dt = first ? 0f : MathF.Min(Raylib.GetFrameTime(), MaxFrameTime);
            first = false;
            engine.Step(dt);
            audio?.Update();

            portraits.RenderPending(engine);
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            Raylib.BeginDrawing();
            scene.Draw(engine, width, height);
            ui.Draw(engine);
            DrawNotice(fonts, platform, width, height);
            Raylib.EndDrawing();
            frame++;

            var last = (options.Frames is { } total && frame >= total) || StopWhen?.Invoke(engine) == true;
            var shot = platform?.TakePendingScreenshot() ?? (last ? options.ScreenshotPath : null);
            if (shot is not null) SaveScreenshot(shot, engine.Log);
            if (last) break;
        }
        return engine.Errors.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        if (windowOpen) Raylib.CloseWindow();
    }

    private static void FeedInput(GameEngine engine)
    {
        var input = engine.Input;
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        engine.Pointer.ScreenSize = screen;
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(engine.Pointer.ScreenToCanvas(mouse), Raylib.IsMouseButtonDown(MouseButton.Left), mouse);
        input.AddScroll(Raylib.GetMouseWheelMove());
        foreach (var (key, game) in KeyMap)
        {
            if (Raylib.IsKeyPressed(key)) input.TapKey(game);
            input.SetKey(game, Raylib.IsKeyDown(key));
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.AddText(char.ConvertFromUtf32(c));
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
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

    private static void SaveScreenshot(string path, GameLog log)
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The screenshot could not be written to {path}: {e.Message}");
        }
    }
}
