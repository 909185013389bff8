using System.Text.Json;
using BrainBridge.Data;
using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Input;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>Builds the engine and the game for the desktop, then runs it in a window or headless.</summary>
public static class GameHost
{
    /// <summary>Simulated frame length of headless runs.</summary>
    public const float HeadlessFrameTime = 1f / 60f;

    public const string LogFileName = "brainbridge.log";

    /// <summary>Frames the menu shows before the race demo presses Play.</summary>
    private const int DemoPlayAfterMenuFrames = 60;

    public static int Run(DesktopOptions options)
    {
        if (!options.Headless && DisplayCheck.MissingDisplay() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(options.DataDirectory);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        StartupTrace.Mark("data folder open");
        using (folder)
        {
            return Run(options with { ReadOnlyData = !folder.Writable }, folder);
        }
    }

    private static int Run(DesktopOptions options, DataFolder folder)
    {
        var dataDirectory = folder.Path;
        // Headless runs keep stdout for the JSON report; their log lines go to stderr.
        var console = new ConsoleLogSink(Console.Error);
        using var fileLog = folder.Writable
            ? new FileLogSink(Path.Combine(dataDirectory, LogFileName), Console.Error)
            : null;
        var sinks = new List<ILogSink>();
        if (fileLog is not null) sinks.Add(fileLog);
        sinks.Add(console);
        if (!folder.Writable)
            console.Write(LogLevel.Warning, $"The data folder {dataDirectory} cannot be written " +
                                            $"({folder.ReadOnlyReason}); progress is kept in memory this session.");

        try
        {
            if (options.Bench is not null) return BenchRunner.Run(options, dataDirectory, sinks);
            if (options.Showcase is not null) return ShowcaseRunner.Run(options, dataDirectory, sinks);
            if (options.Autoplay is not null) return AutoplayRunner.Run(options, dataDirectory, sinks);
            if (options.Headless) return RunHeadless(options, dataDirectory, sinks);
            using var window = new WindowHost(options);
            return window.Run(dataDirectory, sinks);
        }
        catch (GameStartException e)
        {
            var message = $"The game could not start: {e.InnerException!.Message.ReplaceLineEndings(" ")}";
            fileLog?.Write(LogLevel.Error, message + Environment.NewLine + e.InnerException);
            Console.Error.WriteLine(message);
            return 1;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Progress is already on disk (every preference is written when it changes); say what stopped us.
            var message = $"The game stopped because of an error: {e.Message}";
            fileLog?.Write(LogLevel.Error, message + Environment.NewLine + e);
            Console.Error.WriteLine(message);
            return 1;
        }
    }

    /// <summary>Creates the engine with the desktop's services and starts the game in it.</summary>
    public static GameEngine CreateGame(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks,
        IAudioBackend? audio, Func<GameLog, DesktopPlatform> platform)
    {
        var log = new GameLog();
        foreach (var sink in sinks) log.AddSink(sink);
        var desktopPlatform = platform(log);
        var engine = new GameEngine(new EngineOptions
        {
            Seed = options.Seed,
            DataDirectory = dataDirectory,
            ReadOnlyData = options.ReadOnlyData,
            AudioBackend = audio,
            Platform = desktopPlatform,
            LogSinks = sinks,
        });
        StartupTrace.Mark("engine created");
        if (options.DemoScreen is { } demoScreen)
        {
            if (WindowsDemo.Shows(demoScreen)) WindowsDemo.Prepare(engine, demoScreen);
            else ProgressionDemo.Prepare(engine, demoScreen);
        }
        GameApp.Start(engine, new GameAppOptions
        {
            ContentDirectory = ContentPaths.Find(),
            DataDirectory = dataDirectory,
            OfflineAds = options.Ads == "offline",
            DeveloperTools = options.DeveloperTools,
            Offline = options.Offline,
            Language = options.Language,
            SystemLanguage = GameLanguage.FromSystem(Environment.GetEnvironmentVariable),
        });
        StartupTrace.Mark("game started");
        if (options.DemoQuestion) QuestionDemo.Attach(engine);
        if (options.DemoBank) QuestionBankDemo.Attach(engine);
        if (options.DemoRace) AddRaceDemo(engine);
        if (options.Autoplay is not null) AutoplaySession.Attach(engine, options, Console.Out);
        if (options.DemoAd is { } adKind) AddAdDemo(engine, adKind);
        if (options.Showcase is { } showcaseLevel) RaceShowcase.Attach(engine, showcaseLevel);
        if (options.ShowcaseLooks)
            engine.Scenes.ActiveSceneChanged += (_, scene) =>
            {
                if (scene.Name == SceneSettings.GameSceneName)
                    LookShowcase.Show(engine, options.ShowcaseClip, options.ShowcaseYaw);
            };
        return engine;
    }

    /// <summary>
    /// Presses Enter, as a player would, while the menu is up: once the curtain has lifted and again a while
    /// later if the welcome window took the first press, until the race has begun.
    /// </summary>
    private static void AddRaceDemo(GameEngine engine)
    {
        var menuFrames = 0;
        var started = false;
        engine.FrameEnded += () =>
        {
            if (started || engine.FindFirst<MenuView>() is not { } menu) return;
            if (!menu.visual.ActiveSelf)
            {
                started = menuFrames > 0;
                return;
            }
            if (++menuFrames % DemoPlayAfterMenuFrames == 0) engine.Input.TapKey(Key.Enter);
        };
    }

    /// <summary>
    /// Plays into a rewarded video with the keys a player uses: Enter plays from the menu, and Enter again takes
    /// the shield offer's video once the offer is up. An interstitial is seen after a won level
    /// (<c>--autoplay 1 --autoplay-right 1 --autoplay-videos 0</c>).
    /// </summary>
    private static void AddAdDemo(GameEngine engine, string kind)
    {
        var menuFrames = 0;
        var offerFrames = 0;
        var taken = false;
        engine.FrameEnded += () =>
        {
            if (taken || kind != "rewarded") return;
            if (engine.FindFirst<FallSaferGiverView>(includeInactive: true) is { visual.ActiveSelf: true })
            {
                if (++offerFrames < DemoPlayAfterMenuFrames) return;
                engine.Input.TapKey(Key.Enter);
                taken = true;
                return;
            }
            if (engine.FindFirst<MenuView>() is { visual.ActiveSelf: true } &&
                ++menuFrames % DemoPlayAfterMenuFrames == 0)
                engine.Input.TapKey(Key.Enter);
        };
    }

    private static int RunHeadless(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        var engine = GameStartException.Wrap(() => CreateGame(options, dataDirectory, sinks, null,
            log => new DesktopPlatform(dataDirectory, log, options.Offline)));
        var frames = options.Frames ?? 600;
        for (var i = 0; i < frames; i++) engine.Step(HeadlessFrameTime);
        var report = new
        {
            frames,
            simulatedSeconds = Math.Round(engine.Time.Time, 3),
            activeScene = engine.Scenes.ActiveScene?.Name,
            errors = engine.Errors.Select(e => e.Message).ToArray(),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return engine.Errors.Count == 0 ? 0 : 1;
    }
}
