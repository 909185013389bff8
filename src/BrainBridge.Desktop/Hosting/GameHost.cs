using System.Text.Json;
using BrainBridge.Desktop.Platform;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Desktop.Hosting;

/// <summary>Builds the engine and the game for the desktop, then runs it in a window or headless.</summary>
public static class GameHost
{
    /// <summary>Simulated frame length of headless runs.</summary>
    public const float HeadlessFrameTime = 1f / 60f;

    public static int Run(DesktopOptions options)
    {
        string dataDirectory;
        try
        {
            dataDirectory = DataFolder.Resolve(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The data folder \"{options.DataDirectory}\" cannot be used: {e.Message}");
            return 2;
        }

        using var fileLog = new FileLogSink(Path.Combine(dataDirectory, "brainbridge.log"));
        var sinks = new List<ILogSink> { fileLog };
        // Headless runs keep stdout for the JSON report; their log lines go to stderr.
        sinks.Add(new ConsoleLogSink(Console.Error));

        if (options.Headless) return RunHeadless(options, dataDirectory, sinks);
        using var window = new WindowHost(options);
        return window.Run(dataDirectory, sinks);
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
            AudioBackend = audio,
            Platform = desktopPlatform,
            LogSinks = sinks,
        });
        GameApp.Start(engine, new GameAppOptions
        {
            ContentDirectory = ContentPaths.Find(),
            DataDirectory = dataDirectory,
            OfflineAds = options.Ads == "offline",
        });
        return engine;
    }

    private static int RunHeadless(DesktopOptions options, string dataDirectory, IReadOnlyList<ILogSink> sinks)
    {
        GameEngine engine;
        try
        {
            engine = CreateGame(options, dataDirectory, sinks, null,
                log => new DesktopPlatform(dataDirectory, log, options.Offline));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"The game could not start: {e.Message}");
            return 1;
        }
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
