using BrainBridge.Data;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

/// <summary>
/// The real game scene taken through the lobby: the lanes are built from our questions and the roster is ready,
/// a few seconds before the countdown sets the runners off.
/// </summary>
internal sealed class StandingsRun
{
    private StandingsRun(RaceRun run)
    {
        Run = run;
        Board = run.Game.Resolve<CheckPointLeaderboard>();
        Players = run.Game.Resolve<PlayersControllers>();
        Trigger = run.Game.Find<CheckPointReachedTrigger>();
    }

    public RaceRun Run { get; }

    public GameHarness Game => Run.Game;

    public CheckPointLeaderboard Board { get; }

    public PlayersControllers Players { get; }

    public CheckPointReachedTrigger Trigger { get; }

    public CharController Runner(int id) => Players.playerList.Single(p => p.id == id);

    public IEnumerable<int> Order => Board.checkPointLeaderboardDatas.Select(l => l.playerId);

    /// <summary>
    /// Builds the race from <paramref name="questions"/> (the level's own when none) and waits for the roster;
    /// <paramref name="beforeLobbyEnds"/> runs once the lanes and their runners exist.
    /// </summary>
    public static StandingsRun Start(List<QuestionData>? questions = null, int seed = 7,
        Action<RaceRun>? beforeLobbyEnds = null)
    {
        var run = RaceRun.Open(seed);
        if (questions is not null) run.UseQuestions(questions);
        var rosterReady = false;
        run.Game.Resolve<PlayersControllers>().OnPlayerInitEndAction += () => rosterReady = true;
        run.Play();
        beforeLobbyEnds?.Invoke(run);
        run.Game.RunUntil(() => rosterReady, 10f, "the roster");
        return new StandingsRun(run);
    }

    /// <summary>Questions alternating two and three answers (the right one last), with time to spare.</summary>
    public static List<QuestionData> Questions(int count) => Enumerable.Range(1, count)
        .Select(i => i % 2 == 1
            ? new QuestionData(i, $"Вопрос {i}?", 30f, "нет", "да", null, 2)
            : new QuestionData(i, $"Вопрос {i}?", 30f, "один", "два", "три", 3))
        .ToList();
}
