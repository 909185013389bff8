using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using BrainBridge.Engine.Core;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// One run of the automatic player: seats it (and the level recorder) in every game scene that opens, prints one
/// JSON line per finished level, and knows when the run has played its levels or has stopped making progress.
/// </summary>
internal sealed class AutoplaySession : IGameDriver, IFrameObserver
{
    /// <summary>Real seconds a level may last before the run counts as stuck (a level takes well under a minute).</summary>
    public const float StuckSeconds = 600f;

    /// <summary>Soak taps anywhere, per second.</summary>
    public const float SoakTapsPerSecond = 1.5f;

    /// <summary>Share of the soak's ads that are closed early or tapped.</summary>
    public const float SoakAdMishapRate = 0.3f;

    private static readonly JsonSerializerOptions LineFormat = new(AutoplayLineJson.Default.Options)
    {
        // Nicknames and messages stay readable, Cyrillic included.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly AutoplayOptions options;
    private readonly TextWriter output;
    private readonly List<string> problems = new();
    private readonly Stopwatch levelWall = Stopwatch.StartNew();
    private readonly Stopwatch runWall = Stopwatch.StartNew();
    private GameEngine? engine;
    private AutoPlayer? player;
    private double lastLevelEnd;
    private double adSecondsAtLevelEnd;

    // A game scene built again (the language switched) seats a new player; what the old ones counted is kept.
    private double earlierAdSeconds;
    private int earlierRandomTaps;
    private int frames;

    public AutoplaySession(AutoplayOptions options, TextWriter output)
    {
        this.options = options;
        this.output = output;
    }

    public int Levels { get; private set; }

    public int Target => options.Levels;

    public bool Done => Levels >= Target;

    /// <summary>No level has ended for <see cref="StuckSeconds"/>: the player found nothing it could do.</summary>
    public bool Stuck => engine is not null &&
                         engine.Time.UnscaledTime - lastLevelEnd - AdSecondsSinceLevelEnd > StuckSeconds;

    /// <summary>Time the game waited on ads (their close delay) since the last level: no stall.</summary>
    private double AdSecondsSinceLevelEnd => AdSeconds - adSecondsAtLevelEnd;

    private double AdSeconds => earlierAdSeconds + (player?.AdSeconds ?? 0);

    /// <summary>Stored progress that did not add up, at the start or after a level.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Seconds from the start of the process to the first frame that showed the menu ready for Play.</summary>
    public double? FirstMenuSeconds { get; private set; }

    /// <summary>Seats the automatic player and the recorder in the game scene whenever it opens.</summary>
    public void Started(GameEngine game)
    {
        engine = game;
        game.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name == SceneSettings.GameSceneName) Seat();
        };
    }

    private void Seat()
    {
        earlierAdSeconds += player?.AdSeconds ?? 0;
        earlierRandomTaps += player?.RandomTaps ?? 0;
        var seat = new SceneObject(engine!, "AutoPlayer");
        player = seat.AddComponent<AutoPlayer>();
        player.rightAnswerRate = options.RightRate;
        player.videoRate = options.VideoRate;
        if (options.Soak)
        {
            player.randomTapsPerSecond = SoakTapsPerSecond;
            player.adMishapRate = SoakAdMishapRate;
        }
        var recorder = seat.AddComponent<LevelRecorder>();
        recorder.ProgressRead += ProgressRead;
        recorder.LevelEnded += LevelEnded;
    }

    /// <summary>The first line: the stored progress the run starts from.</summary>
    private void ProgressRead(ProgressSnapshot start, IReadOnlyList<string> found)
    {
        Note(found.Select(p => "at start: " + p));
        Write(new AutoplayStartLine(start, found));
    }

    private void LevelEnded(LevelRecord record, IReadOnlyList<string> found)
    {
        Levels++;
        StartupTrace.Mark($"level {Levels} ended");
        lastLevelEnd = engine!.Time.UnscaledTime;
        adSecondsAtLevelEnd = AdSeconds;
        Note(found.Select(p => $"after level {record.Level}: {p}"));
        // One line per level: the recorder's figures, then the wall time and the heap after the level.
        var line = JsonSerializer.SerializeToNode(record, LineFormat)!.AsObject();
        line["wall"] = Math.Round(levelWall.Elapsed.TotalSeconds, 3);
        line["errors"] = engine.ErrorCount;
        // The soak watches the heap after a full collection, so growth is not hidden by garbage.
        line["managedMB"] = Math.Round(GC.GetTotalMemory(forceFullCollection: options.Soak) / 1048576.0, 1);
        line["problems"] = JsonSerializer.SerializeToNode(found, LineFormat);
        levelWall.Restart();
        Write(line);
    }

    /// <summary>Called after every frame (drawn, in a window): counts it and notes when the menu first showed.</summary>
    public void FrameDone()
    {
        frames++;
        if (FirstMenuSeconds is null && GameScreens.MenuReadyForPlay(engine!))
        {
            FirstMenuSeconds = Math.Round(ProcessSeconds(), 3);
            StartupTrace.Mark("menu ready");
        }
    }

    public void FramePresented(GameEngine game, FrameFigures figures) => FrameDone();

    /// <summary>The window closes once the levels are played, or when the run has stopped making progress.</summary>
    public bool IsFinished(GameEngine game) => Done || Stuck;

    /// <summary>The closing line: how far the run got and how fast it went.</summary>
    public void WriteSummary()
    {
        var simulated = engine!.Time.UnscaledTime;
        var wall = runWall.Elapsed.TotalSeconds;
        Write(new AutoplaySummaryLine
        {
            Levels = Levels,
            Frames = frames,
            SimulatedSeconds = Math.Round(simulated, 1),
            WallSeconds = Math.Round(wall, 2),
            // Since the process began, start-up and compilation included: what one short run costs.
            ProcessSeconds = Math.Round(ProcessSeconds(), 2),
            Speed = Math.Round(simulated / wall, 1),
            AdSeconds = Math.Round(AdSeconds, 1),
            SpeedWithoutAds = Math.Round((simulated - AdSeconds) / wall, 1),
            FirstMenuSeconds = FirstMenuSeconds,
            RandomTaps = earlierRandomTaps + (player?.RandomTaps ?? 0),
            Stuck = Stuck,
            Errors = engine.Errors.Select(e => e.Message).ToArray(),
            Problems = problems,
        });
    }

    private static double ProcessSeconds() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>A line of the run's report: camel-case names, texts as they are.</summary>
    private void Write<T>(T line)
    {
        output.WriteLine(JsonSerializer.Serialize(line, LineFormat));
        output.Flush();
    }

    private void Note(IEnumerable<string> found)
    {
        foreach (var problem in found)
        {
            problems.Add(problem);
            engine!.Log.Error("The automatic player found a problem " + problem + ".");
        }
    }
}
