using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.Rendering;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Runs one race of a chosen level with bots in all three seats, for looking at the race: it loads the level,
/// presses Enter as a player would (past the welcome window, then on Play) and Esc on the shield offer, seats a
/// bot in the hero's place, hands the camera to the leader and keeps the race going until
/// every runner has fallen or finished.
/// </summary>
public sealed class RaceShowcaseDirector : Behaviour
{
    public int level = 1;

    private readonly HashSet<int> finished = new();
    private GameLevelController levels = null!;
    private MenuView menu = null!;
    private PlayersControllers players = null!;
    private CheckPointLeaderboard leaderboard = null!;
    private LevelStarter starter = null!;
    private Phase phase = Phase.WaitFirstLoad;
    private FallSaferGiverView? shieldOffer;
    private bool levelLoaded;
    private float sinceKey = float.MaxValue;
    private RaceShowcaseReport? finalReport;

    private enum Phase
    {
        WaitFirstLoad,
        WaitLevel,
        Starting,
        Lobby,
        Race,
        Over,
    }

    /// <summary>Every runner has fallen or finished, or the level moved on without them.</summary>
    public bool IsOver => phase == Phase.Over;

    /// <summary>The start countdown has ended and the runners are off: from here on the frames are race frames.
    /// </summary>
    public bool RunnersOff { get; private set; }

    /// <summary>Game time at which the race ended; 0 before.</summary>
    public double OverTime { get; private set; }

    /// <summary>Whether the race itself ended, rather than the game leaving it.</summary>
    public bool RaceOver { get; private set; }

    /// <summary>Why the showcase could not run its race; none when it could.</summary>
    public string? Failure { get; private set; }

    protected override void Start()
    {
        levels = Find<GameLevelController>();
        menu = Find<MenuView>();
        players = Find<PlayersControllers>();
        leaderboard = Find<CheckPointLeaderboard>();
        starter = Find<LevelStarter>();
        if (level < 1 || level > levels.MaxLevel)
        {
            Failure = $"The showcase can run levels 1 to {levels.MaxLevel}, not {level}.";
            Engine.Log.Error(Failure);
            End(raceOver: false);
            return;
        }
        Subscribe(() => levels.OnLoadFinished += LoadFinished, () => levels.OnLoadFinished -= LoadFinished);
        Subscribe(() => levels.OnLoadStarted += LoadStarted, () => levels.OnLoadStarted -= LoadStarted);
        Subscribe(() => players.OnPlayerInitEndAction += RosterReady,
            () => players.OnPlayerInitEndAction -= RosterReady);
        Subscribe(() => starter.LevelStarted += RaceStarted, () => starter.LevelStarted -= RaceStarted);
    }

    protected override void Update()
    {
        switch (phase)
        {
            case Phase.WaitFirstLoad when menu.visual.ActiveSelf:
                if (levels.LoadedLevelNumber == level && levels.FakeCurrentLevel == level) Play();
                else LoadShowcaseLevel();
                break;
            case Phase.WaitLevel when levelLoaded && menu.visual.ActiveSelf:
                Play();
                break;
            case Phase.Starting:
                if (menu.visual.ActiveSelf) PressKey(Key.Enter);
                else phase = Phase.Lobby;
                break;
            case Phase.Race:
                DeclineShield();
                if (EveryRunnerDone()) End(raceOver: true);
                break;
        }
    }

    /// <summary>Asked every frame of the race, so a plain loop rather than a lambda over the finished set.</summary>
    private bool EveryRunnerDone()
    {
        foreach (var runner in players.playerList)
            if (!runner.onFall && !finished.Contains(runner.id)) return false;
        return true;
    }

    /// <summary>How the race ended once it is over; how it stands now before that.</summary>
    public RaceShowcaseReport Report() => finalReport ?? CurrentReport();

    private RaceShowcaseReport CurrentReport()
    {
        var runners = players.playerList.Where(r => !r.IsDestroyed).Select(r => new RaceShowcaseRunnerReport(
            r.id, r.nickName, r.GetComponent<CharacterVisualSetter>()?.visualId ?? 0, r.onFall,
            finished.Contains(r.id), leaderboard.GetCharLBPosById(r.id),
            MathF.Round(r.GetFinalProgress(), 3))).ToList();
        return new RaceShowcaseReport(level, Engine.Time.FrameCount, Math.Round(Engine.Time.Time, 3), RaceOver,
            runners);
    }

    private void LoadShowcaseLevel()
    {
        // Played and shown without storing it: the showcase leaves the player's progress as it was.
        levels.CurrentLevel = level;
        levels.FakeCurrentLevel = level;
        levelLoaded = false;
        phase = Phase.WaitLevel;
        levels.LoadLevel(level);
    }

    private void Play()
    {
        phase = Phase.Starting;
        sinceKey = float.MaxValue;
    }

    /// <summary>A key press, a moment after the last, so each screen has taken the last press before the next.</summary>
    private void PressKey(Key key)
    {
        sinceKey += Engine.Time.UnscaledDeltaTime;
        if (sinceKey < RaceShowcaseSettings.KeyInterval) return;
        sinceKey = 0f;
        Engine.Input.TapKey(key);
    }

    private void RosterReady()
    {
        if (phase is not (Phase.Starting or Phase.Lobby)) return;
        finished.Clear();
        foreach (var runner in players.playerList)
        {
            var id = runner.id;
            runner.charLogic.CharOnFinishAction += () => finished.Add(id);
        }
        HoldOutcome(true);
        SeatPilot(players.GetPlayerChar());
        FollowLeader();
        phase = Phase.Race;
    }

    private void SeatPilot(CharController hero)
    {
        var pilot = hero.SceneObject.AddComponent<ShowcaseHeroPilot>();
        pilot.quizController = Find<QuizController>();
        pilot.heroLogic = hero.charLogic;
        pilot.botLogicData =
            Find<BotAIDataFactory>().GetBotLogicDataByDifficultLevel(RaceShowcaseSettings.HeroBotLevel);
    }

    private void FollowLeader()
    {
        var follow = Engine.FindFirst<Camera3DFollow>();
        var cameraObject = follow?.SceneObject ?? Engine.FindObjectsWithTag(Camera.MainCameraTag)
            .FirstOrDefault();
        if (cameraObject is null) return;
        if (follow is not null) follow.Enabled = false;
        var leaderCamera = cameraObject.GetComponent<ShowcaseLeaderCamera>() ??
                           cameraObject.AddComponent<ShowcaseLeaderCamera>();
        leaderCamera.playersControllers = players;
    }

    /// <summary>The hero is a bot here: it races without the shield that the offer before the start sells.</summary>
    private void DeclineShield()
    {
        shieldOffer ??= Find<FallSaferGiverView>();
        if (shieldOffer.visual.ActiveSelf) PressKey(Key.Escape);
    }

    /// <summary>
    /// The hero's win or loss would put its screen over the race while the bots still run; the showcase holds
    /// those screens back while its race runs, so the whole race plays out in view.
    /// </summary>
    private void HoldOutcome(bool hold)
    {
        Find<GameWinController>().holdWinState = hold;
        Find<GameLooseController>().holdLooseState = hold;
    }

    private void RaceStarted()
    {
        if (phase == Phase.Race) RunnersOff = true;
    }

    private void LoadFinished() => levelLoaded = true;

    private void LoadStarted()
    {
        if (phase == Phase.Race) End(raceOver: false);
    }

    private void End(bool raceOver)
    {
        if (phase == Phase.Race) HoldOutcome(false);
        RaceOver = raceOver;
        OverTime = Engine.Time.Time;
        phase = Phase.Over;
        finalReport = CurrentReport();
    }

    private T Find<T>() where T : class =>
        Engine.FindFirst<T>(includeInactive: true) ??
        throw new InvalidOperationException($"The race showcase found no {typeof(T).Name} in the scene.");
}
