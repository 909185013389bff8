using System.Text.Json;
using BrainBridge.Data;
using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Preferences;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Opens the data folder and the log around a run, builds the engine and the game for the desktop, and plays it in
/// a window or headless. What a run does beyond playing comes from its command as drivers and frame observers.
/// </summary>
public static class GameHost
{
    /// <summary>Simulated frame length of headless runs.</summary>
    public const float HeadlessFrameTime = 1f / 60f;

    public const string LogFileName = "brainbridge.log";

    /// <summary>One run inside an open data folder, its log sinks set up; returns the exit code.</summary>
    public delegate int HostedRun(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks);

    /// <summary>The player's game: the window, or with --headless a number of frames and a JSON report.</summary>
    /// <param name="loop">How the window paces its frames; the player's pace unless a developer run asks.</param>
    public static int Play(DesktopOptions options, IReadOnlyList<IGameDriver> drivers, FrameLoop? loop = null) =>
        Run(options, (opened, dataDirectory, sinks) =>
        {
            if (opened.Headless) return RunHeadless(opened, dataDirectory, sinks, drivers);
            using var window = new WindowHost(opened) { Drivers = drivers, Loop = loop ?? FrameLoop.Player };
            return window.Run(dataDirectory, sinks);
        });

    public static int Run(DesktopOptions options, HostedRun run)
    {
        if (!options.Headless && DisplayCheck.MissingDisplay() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        try
        {
            return RunInDataFolder(options, run);
        }
        finally
        {
            // The window closes the display check's connection once it has its own; whatever stopped the run
            // before that, the connection goes here.
            DisplayCheck.ReleaseConnection();
        }
    }

    private static int RunInDataFolder(DesktopOptions options, HostedRun run)
    {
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
            return Run(options with { ReadOnlyData = !folder.Writable, ReadOnlyProblem = folder.Problem }, folder,
                run);
        }
    }

    private static int Run(DesktopOptions options, DataFolder folder, HostedRun run)
    {
        var dataDirectory = folder.Path;
        // Headless runs keep stdout for the JSON report; their log lines go to stderr.
        var console = new ConsoleLogSink(Console.Error);
        using var fileLog = folder.Writable
            ? new FileLogSink(Path.Combine(dataDirectory, LogFileName), Console.Error)
            : null;
        // The file's line only: the console of a headless run keeps to what the run reports.
        fileLog?.Write(LogLevel.Info, GameVersion.StartLine);
        var sinks = new List<ILogSink>();
        if (fileLog is not null) sinks.Add(fileLog);
        sinks.Add(console);
        if (!folder.Writable)
            console.Write(LogLevel.Warning, (folder.Problem == SaveProblem.LockUnusable
                ? $"The data folder {dataDirectory} cannot be kept to this copy of the game "
                : $"The data folder {dataDirectory} cannot be written ") +
                $"({folder.ReadOnlyReason}); progress is kept in memory this session.");

        try
        {
            return run(options, dataDirectory, sinks);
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

    /// <summary>Creates the engine with the desktop's services and starts the game in it, with its drivers.</summary>
    public static GameEngine CreateGame(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks,
        IAudioBackend? audio, Func<GameLog, DesktopPlatform> platform, IReadOnlyList<IGameDriver> drivers)
    {
        var log = new GameLog();
        foreach (var sink in sinks) log.AddSink(sink);
        var desktopPlatform = platform(log);
        var engine = new GameEngine(new EngineOptions
        {
            Seed = options.Seed,
            DataDirectory = dataDirectory,
            ReadOnlyData = options.ReadOnlyData,
            ReadOnlyProblem = options.ReadOnlyProblem,
            AudioBackend = audio,
            Platform = desktopPlatform,
            LogSinks = sinks,
        });
        StartupTrace.Mark("engine created");
        foreach (var driver in drivers) driver.BeforeStart(engine);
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
        foreach (var driver in drivers) driver.Started(engine);
        return engine;
    }

    /// <summary>The game without a window, for runs that play at full speed.</summary>
    public static GameEngine CreateHeadlessGame(DesktopOptions options, string dataDirectory,
        IReadOnlyList<ILogSink> sinks, IReadOnlyList<IGameDriver> drivers) =>
        GameStartException.Wrap(() => CreateGame(options, dataDirectory, sinks, null,
            log => new DesktopPlatform(dataDirectory, log, options.Offline), drivers));

    private static int RunHeadless(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks,
        IReadOnlyList<IGameDriver> drivers)
    {
        var engine = CreateHeadlessGame(options, dataDirectory, sinks, drivers);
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
