using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Flow;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Scenes;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Race;

/// <summary>
/// Once the first races have warmed the game up, a race — moves, questions, answers, verdicts, falls — allocates
/// nothing, so it never feeds the collector. The one thing a race still allocates for is the text of a diagnostic
/// line (the developer analytics back-end logs every event), so frames that log are left out of the count. The
/// wall clock stands still: an energy point refilled mid-race is stored, and storing allocates.
/// </summary>
// Run alone: engines on other test threads share the runtime, and contention there can cost this thread bytes.
[Collection(RaceAllocationTests.Alone)]
public sealed class RaceAllocationTests
{
    public const string Alone = "race allocations, run alone";

    private const int WarmUpLevels = 4;
    private const int MeasuredLevels = 5;
    // a race the hero loses early can end after one answer, so the count runs on until this many answers
    private const int MeasuredAnswers = 10;

    [Fact]
    public void AfterTheFirstRacesARaceAllocatesNothingOnFramesThatLogNothing()
    {
        var game = new GameHarness(seed: 6);
        var now = DateTime.Now;
        DateMaster.SetClock(game.Engine, () => now);
        var lines = new LineCounter();
        game.Engine.Log.AddSink(lines);
        game.Engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name != SceneSettings.GameSceneName) return;
            var player = game.Engine.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
            player.rightAnswerRate = 0.8f;
            player.videoRate = 0f;
            player.reactionTime = 0.3f;
        };
        game.Start();
        game.RunUntil(() => game.Engine.FindFirst<LevelStarter>() is not null, 10f, "the game scene");
        var racing = false;
        var levels = 0;
        var answers = 0;
        game.Find<LevelStarter>().LevelStarted += () => racing = true;
        game.Find<GameWinController>().OnGameWin += () => (racing, levels) = (false, levels + 1);
        game.Find<GameLooseController>().OnLoose += () => (racing, levels) = (false, levels + 1);
        game.Find<QuizController>().AnswerReceived += _ => answers++;
        var players = game.Find<PlayersControllers>();
        game.RunUntil(() => levels >= WarmUpLevels, WarmUpLevels * 240f, "the warm-up races");

        var (quietFrames, allocated, falls, answersBefore) = (0, 0L, 0, answers);
        var allocatingFrames = new List<string>();
        var fallen = new HashSet<CharController>();
        var deadline = game.Engine.Time.UnscaledTime + 2 * MeasuredLevels * 240f;
        while ((levels < WarmUpLevels + MeasuredLevels || answers - answersBefore < MeasuredAnswers || racing)
               && game.Engine.Time.UnscaledTime < deadline)
        {
            var inRace = racing;
            var linesBefore = lines.Count;
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step(GameHarness.FrameTime);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (!inRace) continue;
            foreach (var runner in players.playerList)
                if (runner.onFall && fallen.Add(runner)) falls++;
            if (lines.Count != linesBefore) continue;
            quietFrames++;
            allocated += bytes;
            if (bytes > 0 && allocatingFrames.Count < 10)
                allocatingFrames.Add($"frame {game.Engine.Time.FrameCount}: {bytes} B");
        }

        Assert.True(levels >= WarmUpLevels + MeasuredLevels, $"only {levels - WarmUpLevels} races were counted");
        Assert.True(quietFrames > 3000, $"only {quietFrames} race frames were counted");
        Assert.True(answers - answersBefore >= MeasuredAnswers, $"the hero answered only {answers - answersBefore} times");
        Assert.True(falls >= 1, "nobody fell in the counted races");
        Assert.True(allocated == 0,
            $"{allocated} B over {quietFrames} race frames: {string.Join(", ", allocatingFrames)}");
    }

    private sealed class LineCounter : ILogSink
    {
        public int Count { get; private set; }

        public void Write(LogLevel level, ReadOnlySpan<char> message) => Count++;
    }
}
